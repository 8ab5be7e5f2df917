namespace Lapmoor.Garage;

/// <summary>A braking or acceleration boost that a server bike object lists as owned.</summary>
public sealed record OwnedParameters(string paramName = "", int id = 0, string currency = "", int amount = 0, int count = 0);
