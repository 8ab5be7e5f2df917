/*
 * Pairs one disc of radius 1, shared by all halos, with an additive, unlit material made for each
 * halo from its colour.
 */
namespace Lapmoor.Engine;

/// <summary>A glow about a lamp, always turned to the camera and as bright as <see cref="RenderSettings.HaloStrength"/> says.</summary>
public sealed class Halo(Color color, float radius) : MeshRenderer(Disc, Glow(color))
{
    const int Sides = 12;

    static readonly Mesh Disc = BuildDisc();

    public float Radius { get; } = radius;

    static Material Glow(Color color) => new()
    {
        Color = color,
        Lighting = Lighting.Unlit,
        Blending = Blending.Additive,
        IsDoubleSided = true,
        IsFogged = false,
    };

    static Mesh BuildDisc()
    {
        var disc = new MeshBuilder();
        float[] radii = [0, 0.12f, 0.3f, 0.6f, 1];
        disc.Loft([.. radii.Select(radius => MeshBuilder.Ring(default, Vector3.UnitX * radius, Vector3.UnitY * radius, Sides))], false);
        foreach (ref var vertex in disc.Vertices)
        {
            // Alpha is (1 - r) cubed: 1 at the centre, 0.343 at radius 0.3, about 0 at the rim,
            // where Abs stops a length rounded past 1 from making it negative.
            vertex.Color = new(1, 1, 1, MathF.Pow(MathF.Abs(1 - vertex.Position.Length()), 3));
        }

        return disc.Build();
    }
}
