namespace Lapmoor.Simulation;

/// <summary>A node of the <see cref="Rig"/>: its name, its parent's (none for a root) and its resting place in that parent.</summary>
public sealed record RigNode(string Name, string? Parent, Vector3 Offset);
