namespace Lapmoor.Engine;

/// <summary>One stored preference: exactly one of the three is set.</summary>
public sealed record PreferenceValue(int? Int = null, float? Float = null, string? Text = null);
