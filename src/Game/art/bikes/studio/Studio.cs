/*
 * Renders posed meshes in software. Photograph picks a pixel size and makes a Studio, whose
 * constructor joins the models into one list of triangles, places two lights relative to the
 * camera and draws a shadow map from the key light. Expose then draws a second depth map from the
 * camera, Develop averages the samples of each pixel, and Shade colours the triangle found there.
 * The fields are only read after construction, so rows can be shaded in parallel.
 */
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Photographs models without a graphics card, so that the menus show the very bikes and riders that race.</summary>
public sealed class Studio
{
    const int Oversampling = 2;
    const int ShadowSize = 400;
    const int MaxHeight = 900;

    readonly Shot shot;
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Sampler[] samplers;
    readonly Vector3 key;
    readonly Vector3 rim;
    readonly DepthMap shadows;

    Studio(Shot shot, float pixelsPerMetre, StudioModel[] models)
    {
        List<Vertex> posed = [];
        List<int> corners = [];
        List<Sampler> paints = [];
        foreach (var model in models)
        {
            for (var part = 0; part < model.Mesh.PartCount; part++)
            {
                var own = model.Mesh.Indices(part).ToArray();
                // Indices are shifted past the vertices of earlier models. This model's own
                // vertices join only after its parts are done, so the shift is the same for each
                // part.
                corners.AddRange(own.Select(index => index + posed.Count));
                var texture = model.Textures[part];
                // One entry for each triangle, so that corner / 3 finds its sampler. At 340 pixels
                // per metre a texture 500 wide is read at 1000.
                paints.AddRange(Enumerable.Repeat(new Sampler(texture, (int)(texture.Width * pixelsPerMetre / 170)), own.Length / 3));
            }

            posed.AddRange(model.Mesh.Vertices.ToArray().Select(vertex => Posed(vertex, model.Bones[vertex.Bone])));
        }

        (this.shot, vertices, indices, samplers) = (shot, [.. posed], [.. corners], [.. paints]);
        var toEye = Vector3.Normalize(shot.Eye - shot.Target);
        var right = Vector3.Cross(Vector3.UnitY, toEye);
        // Both lights are directions from the model towards the light: the key from the camera's
        // side, right and above, the rim from behind, left and above.
        key = Vector3.Normalize(toEye * 0.75f + right * 0.45f + Vector3.UnitY * 0.9f);
        rim = Vector3.Normalize(-toEye * 0.6f - right + Vector3.UnitY * 0.45f);
        shadows = new(new(shot.Target + key * 8, shot.Target, shot.Span * 1.7f), ShadowSize, ShadowSize, vertices, indices);
    }

    /// <summary>Fills an area of a canvas with a photograph that has as many pixels as the canvas has there.</summary>
    public static void Photograph(SKCanvas canvas, SKRect area, Shot shot, params StudioModel[] models)
    {
        // Pixels per canvas unit, capped at 900 rows: an area 320 high on a canvas scaled by 3
        // would need 960, so the scale falls to 2.81 and DrawImage stretches the result.
        var scale = MathF.Min(MathF.Abs(canvas.TotalMatrix.ScaleY), MaxHeight / area.Height);
        var (width, height) = (Math.Max(16, (int)(area.Width * scale)), Math.Max(16, (int)(area.Height * scale)));
        var pixels = new Studio(shot, height / shot.Span, models).Expose(width, height);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static Vertex Posed(Vertex vertex, NodePose bone) =>
        vertex with { Position = bone.Apply(vertex.Position), Normal = Vector3.Transform(vertex.Normal, bone.Rotation) };

    static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    byte[] Expose(int width, int height)
    {
        var view = new DepthMap(shot, width * Oversampling, height * Oversampling, vertices, indices);
        var pixels = new byte[4 * width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // Uncovered samples add neither colour nor opacity, so colours come out multiplied
                // by opacity, as Premul expects. Two covered samples of four give an opacity of
                // 0.5.
                var color = Develop(view, x, y) * 255;
                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[4 * (y * width + x) + channel] = (byte)color[channel];
                }
            }
        });
        return pixels;
    }

    /// <summary>The mean of a pixel's samples. Neighbours on the same triangle share their shading.</summary>
    Vector4 Develop(DepthMap view, int x, int y)
    {
        const int Samples = Oversampling * Oversampling;
        var (sum, shade, shaded) = (Vector4.Zero, Vector4.Zero, -1);
        for (var i = 0; i < Samples; i++)
        {
            var (column, row) = (x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling);
            if (view.TriangleAt(column, row) is { } corner)
            {
                shade = corner == shaded ? shade : new(Shade(corner, view.WeightsAt(corner, column, row)), 1);
                (sum, shaded) = (sum + shade, corner);
            }
        }

        return sum / Samples;
    }

    Vector3 Shade(int corner, Vector3 weights)
    {
        var (a, b, c) = (vertices[indices[corner]], vertices[indices[corner + 1]], vertices[indices[corner + 2]]);
        var point = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
        var normal = Vector3.Normalize(a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z);
        var paint = samplers[corner / 3].At(a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z) * a.Color.ToVector().AsVector3();
        var toEye = Vector3.Normalize(shot.Eye - point);
        var lit = shadows.Visibility(point + normal * 0.015f);
        // Runs from 0.06, for an unlit surface facing straight down and away from the camera, to
        // no more than 1.25, so the colour has to be clamped below.
        var light = 0.15f + 0.09f * normal.Y + 0.16f * MathF.Max(0, Vector3.Dot(normal, toEye))
            + 0.85f * lit * MathF.Max(0, Vector3.Dot(normal, key));

        // Light adds up in linear terms; squaring and the root stand in for the screen's curve.
        var color = paint * paint * light + Reflections(normal, toEye, lit) * a.Shine * a.Shine;
        return Vector3.SquareRoot(Vector3.Clamp(color, Vector3.Zero, Vector3.One));
    }

    /// <summary>The key light's soft box, a bright ceiling, and a cool light from behind that parts the model from a dark screen.</summary>
    Vector3 Reflections(Vector3 normal, Vector3 toEye, float lit)
    {
        var mirrored = Vector3.Reflect(-toEye, normal);
        var grazing = 1 - MathF.Max(0, Vector3.Dot(normal, toEye));
        // Full within about 8 degrees of the key light and gone beyond about 22, the angles whose
        // cosines are 0.99 and 0.93.
        var box = Ramp(0.93f, 0.99f, Vector3.Dot(mirrored, key)) * lit;
        var ceiling = Ramp(0.25f, 0.4f, mirrored.Y) * (0.025f + 0.3f * grazing * grazing * grazing);
        var edge = Ramp(0.55f, 0.95f, Vector3.Dot(mirrored, rim)) * grazing;
        // Full shadow removes the soft box, leaves 0.4 of the ceiling and does not touch the edge
        // light.
        return new Vector3(0.4f * box * box + ceiling * (0.4f + 0.6f * lit)) + new Vector3(0.25f, 0.4f, 0.6f) * edge;
    }
}
