namespace Lapmoor.Garage;

/// <summary>A member of the staff: the portrait, the key of what he or she brings in, and how much more of it at each level.</summary>
public sealed record StaffRole(string Portrait, string BenefitKey, Func<int, int> Percent);
