namespace Lapmoor.Core;

/// <summary>The place for tools that inspect a scene.</summary>
public static class InspectorUtilities;
