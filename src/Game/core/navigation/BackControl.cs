namespace Lapmoor.Core;

/// <summary>Marks a button that Escape may press: a screen's way back, or a dialog's cross.</summary>
public sealed class BackControl : Component;
