/*
 * Lays the previous picture over the current target as a ring whose alpha rises outwards. Draw
 * rebuilds the ring mesh only when the blur's shape or the aspect changes, and then draws it with
 * the last frame as its texture. The caller must have bound the target to draw on.
 */
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>Blends the last frame over the edges of the new one. It draws a ring, so the sharp middle costs nothing.</summary>
sealed unsafe class EdgeBlurPass(GpuStore store, Pipeline pipeline)
{
    const int Sides = 24;
    const int Steps = 4;

    /// <summary>Beyond the corners of the widest window, in halves of its height.</summary>
    const float OuterRadius = 12;

    static readonly Color MaskColor = new(1, 0, 0);

    static readonly Material Echo = new()
    {
        Lighting = Lighting.Unlit,
        Blending = Blending.Alpha,
        IsFogged = false,
        IsDoubleSided = true,
    };

    (EdgeBlur Shape, float Aspect) ringKey;
    Mesh? ring;

    public void Draw(EdgeBlur blur, DrawTarget lastFrame)
    {
        // Freshness only changes the tint, so it is zeroed in the key and a change of it does not
        // rebuild the mesh.
        var key = (Shape: blur with { Freshness = 0 }, Aspect: (float)lastFrame.Width / lastFrame.Height);
        if (ring is null || key != ringKey)
        {
            if (ring is not null)
            {
                store.Release(ring);
            }

            (ring, ringKey) = (BuildRing(blur, key.Aspect), key);
        }

        var tint = blur.ShowsMask ? MaskColor : Color.White.WithAlpha(1 - blur.Freshness);
        pipeline.Begin(FrameUniforms.Flat);
        pipeline.Use(Echo, tint, drawnTexture: blur.ShowsMask ? 0 : lastFrame.Texture).SetPose(Matrix4x4.Identity);
        Gl.Disable(Gl.DepthTest);
        store[ring].Draw(0);
    }

    static Mesh BuildRing(EdgeBlur blur, float aspect)
    {
        var center = new Vector3(blur.Center * 2 - Vector2.One, 0);
        // Five radii in four equal steps: from 0.4 to 0.8 they are 0.4, 0.5, 0.6, 0.7 and 0.8.
        var radii = Enumerable.Range(0, Steps + 1).Select(step => float.Lerp(blur.StartRadius, blur.EndRadius, (float)step / Steps));
        // Narrowing x by the aspect keeps the ring round on a wide window.
        var across = Vector3.UnitX / aspect;
        var rings = radii.Append(OuterRadius).Select(radius => MeshBuilder.Ring(center, across * radius, Vector3.UnitY * radius, Sides));
        var builder = new MeshBuilder().Loft([.. rings], capped: false);
        foreach (ref var vertex in builder.Vertices)
        {
            // Uv.Y spans five bands, the last reaching out to OuterRadius. Scaled by 5/4, the rise
            // reaches 1 at the fourth band's end (0.8) and stays there.
            var rise = Math.Min(vertex.Uv.Y * (Steps + 1) / Steps, 1);
            vertex.Color = Color.White.WithAlpha(MathF.Pow(rise, blur.Curve));
            vertex.Uv = (new Vector2(vertex.Position.X, vertex.Position.Y) + Vector2.One) / 2;
        }

        return builder.Build();
    }
}
