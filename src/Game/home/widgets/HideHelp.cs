namespace Lapmoor.Home;

/// <summary>Marks a help control. It has no behaviour.</summary>
public sealed class HideHelp : Component;
