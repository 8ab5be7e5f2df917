namespace Lapmoor.Engine;

/// <summary>A corner of a drawn quad: a pixel position, a place in the texture (both y down) and a premultiplied tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);
