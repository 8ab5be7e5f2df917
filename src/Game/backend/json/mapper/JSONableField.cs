namespace Tavrisol;

/// <summary>Marks a field that is written even when only marked fields are asked for.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JSONableField : Attribute;
