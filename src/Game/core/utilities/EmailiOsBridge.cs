namespace Lapmoor.Core;

/// <summary>The place for a phone mail composer; the desktop opens a mail link instead.</summary>
public sealed class EmailiOsBridge : Component;
