using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Photographs a circuit's first landmark with no graphics card, so that the menus show the place itself.</summary>
public sealed class CircuitPhoto
{
    const int Oversampling = 2;
    const int MaxWidth = 1280;
    const int BandHeight = 48;

    /// <summary>As a share of the picture's width.</summary>
    const float FocalLength = 0.66f;

    readonly BuiltCircuit circuit;
    readonly CircuitLook look;
    readonly Film film;
    readonly Matrix4x4 pose;
    readonly Texels sky;

    CircuitPhoto(BuiltCircuit circuit, Film film)
    {
        (this.circuit, this.film, look) = (circuit, film, circuit.Site.Look);
        sky = new Texels(circuit.Sky.MainTexture!);
        var (corner, landmark) = circuit.Site.Sights[0];
        var eye = circuit.Site.Course.At(corner.Distance - 26).At(0, height: 4.5f);

        // Turned a little to the left, because the loading card's figures cover that side.
        var sight = Vector3.Normalize((landmark - eye) with { Y = 0 });
        pose = Matrix4x4.CreateWorld(eye, sight + Vector3.Cross(Vector3.UnitY, sight) * 0.2f + Vector3.UnitY * 0.07f, Vector3.UnitY);
    }

    float Focal => FocalLength * film.Width;

    /// <summary>Fills a rectangle at the canvas's origin with as many pixels as the canvas has there.</summary>
    public static void Draw(SKCanvas canvas, SKSize size, string sceneName)
    {
        var scale = Math.Min(MathF.Abs(canvas.TotalMatrix.ScaleX), MaxWidth / size.Width);
        var (width, height) = ((int)(size.Width * scale) + 1, (int)(size.Height * scale) + 1);
        var photo = new CircuitPhoto(new BuiltCircuit(sceneName), new Film(width * Oversampling, height * Oversampling));
        var (facets, print) = (photo.Facets(), new PixelSheet(width, height));
        Parallel.For(0, height / BandHeight + 1, band =>
            photo.Expose(facets, print, band * BandHeight, Math.Min((band + 1) * BandHeight, height)));
        print.ToTexture().Draw(canvas, SKRect.Create(size));
    }

    Facet[] Facets()
    {
        Matrix4x4.Invert(pose, out var view);
        var (middleX, middleY) = (film.Width / 2f, film.Height / 2f);
        var toFilm = view * new Matrix4x4(Focal, 0, 0, 0, 0, -Focal, 0, 0, -middleX, -middleY, -1, 0, 0, 0, 0, 1);
        var meshes = circuit.Site.Batches.SelectMany(batch => batch.Meshes)
            .OrderBy(mesh => mesh.Bounds.DistanceTo(pose.Translation)).ToArray();
        var layers = circuit.Materials.AsParallel().AsOrdered().Select((material, part) =>
        {
            var texels = material.MainTexture is { } texture ? new Texels(texture) : null;
            return meshes.Where(mesh => part < mesh.PartCount).SelectMany(mesh => FacetsOf(mesh, part, texels, toFilm)).ToArray();
        });

        // The parts are numbered with the see-through ones last.
        return [.. layers.SelectMany(facets => facets)];
    }

    [MethodImpl(ValueNoise.Hot)]
    List<Facet> FacetsOf(Mesh mesh, int part, Texels? texels, Matrix4x4 toFilm)
    {
        var (material, facets) = (circuit.Materials[part], new List<Facet>());
        var (tint, ambient, sunlight) = (material.Tint.ToVector(), look.Weather.Ambient.ToVector(), look.Weather.Sunlight.ToVector());
        var key = look.KeyLight;
        Facet.Corner Lit(in Vertex vertex)
        {
            var light = ambient * 1.08f + sunlight * Math.Max(Vector3.Dot(vertex.Normal, key), 0);
            var paint = vertex.Color.ToVector() * (material.Lighting == Lighting.Unlit ? tint : light with { W = 1 });
            return new(Vector3.Transform(vertex.Position, toFilm), paint, vertex.Uv);
        }

        var indices = mesh.Indices(part);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Lit(mesh.Vertices[indices[i]]), Lit(mesh.Vertices[indices[i + 1]]), Lit(mesh.Vertices[indices[i + 2]]));
            var facet = new Facet(a, b, c, texels, material.Blending);
            if ((a.Seen.Z > 0 || b.Seen.Z > 0 || c.Seen.Z > 0) && (facet.FacesEye || material.IsDoubleSided))
            {
                facets.Add(facet);
            }
        }

        return facets;
    }

    [MethodImpl(ValueNoise.Hot)]
    void Expose(Facet[] facets, PixelSheet print, int top, int bottom)
    {
        foreach (var facet in facets)
        {
            facet.Draw(film, top * Oversampling, bottom * Oversampling);
        }

        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < film.Width / Oversampling; x++)
            {
                print[x, y] = new Vector4(Develop(x * Oversampling, y * Oversampling), 1);
            }
        }
    }

    /// <summary>The mean of one pixel's samples, with the sky behind them and the haze in front.</summary>
    [MethodImpl(ValueNoise.Hot)]
    Vector3 Develop(int x, int y)
    {
        var (sum, haze) = (Vector3.Zero, look.Weather.Haze.ToVector().AsVector3());
        Vector3? behind = null;
        for (var sample = 0; sample < Oversampling * Oversampling; sample++)
        {
            var pixel = (y + sample / Oversampling) * film.Width + x + sample % Oversampling;
            sum += film.Nearness[pixel] > 0
                ? Vector3.Lerp(film.Colors[pixel], haze, 1 / (1 + film.Nearness[pixel] * look.Weather.Visibility))
                : behind ??= Sky(x, y);
        }

        return sum / (Oversampling * Oversampling);
    }

    [MethodImpl(ValueNoise.Hot)]
    Vector3 Sky(int x, int y)
    {
        var ray = Vector3.Normalize(Vector3.TransformNormal(new(x - film.Width / 2f, film.Height / 2f - y, -Focal), pose));
        return sky.At(new(float.Atan2Pi(-ray.X, ray.Z) / 2, Panorama.RowOf(180 * float.AsinPi(ray.Y)))).AsVector3();
    }
}
