namespace Lapmoor.Core;

/// <summary>The place for calls into a phone, of which the desktop needs none.</summary>
public sealed class Bridge;
