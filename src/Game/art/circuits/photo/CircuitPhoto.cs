/*
 * Renders a still of a circuit on the processor. Draw reuses the last print if scene and size
 * match, and otherwise calls Take, which builds the circuit and sets up the camera. Facets turns
 * the meshes into lit triangles in film space once; threads then share these, and each exposes its
 * own bands of the picture on its own Film. Expose draws the triangles at double resolution, and
 * Develop averages the samples into pixels, with haze and sky added.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lapmoor.Art;

/// <summary>Photographs a circuit's first landmark with no graphics card, so that the menus show the place itself.</summary>
public sealed class CircuitPhoto
{
    const int Oversampling = 2;
    const int MaxWidth = 1280;
    const int BandHeight = 12;
    const int MaxFilms = 8;

    /// <summary>As a share of the picture's width.</summary>
    const float FocalLength = 0.66f;

    /// <summary>The curtain shows the same picture before and after a race.</summary>
    static Print? lastPrint;

    readonly BuiltCircuit circuit;
    readonly CircuitLook look;
    /// <summary>
    /// In samples, not pixels: twice the print's width and height.
    /// </summary>
    readonly Vector2 size;
    readonly Matrix4x4 pose;
    readonly Texels sky;

    CircuitPhoto(BuiltCircuit circuit, Vector2 size)
    {
        (this.circuit, this.size, look) = (circuit, size, circuit.Site.Look);
        sky = new Texels(circuit.Sky.MainTexture!);
        var (corner, landmark) = circuit.Site.Sights[0];
        var eye = circuit.Site.Course.At(corner.Distance - 26).At(0, height: 4.5f);

        // Turned a little to the left, because the loading card's figures cover that side.
        var sight = Vector3.Normalize((landmark - eye) with { Y = 0 });
        // The last term tilts the view up by about 4 degrees. The sight line itself was flattened,
        // so the landmark's height has no say in it.
        pose = Matrix4x4.CreateWorld(eye, sight + Vector3.Cross(Vector3.UnitY, sight) * 0.2f + Vector3.UnitY * 0.07f, Vector3.UnitY);
    }

    /// <summary>
    /// In samples. At 0.66 of the width, the view spans about 74 degrees from side to side.
    /// </summary>
    float Focal => FocalLength * size.X;

    /// <summary>Fills a rectangle at the canvas's origin with as many pixels as the canvas has there.</summary>
    public static void Draw(SKCanvas canvas, SKSize size, string sceneName)
    {
        // The absolute value allows for a mirrored canvas. Above 1280 pixels the print is
        // stretched instead: a width of 800 on a canvas scaled by 2 is taken at 1.6, not 2.
        var scale = Math.Min(MathF.Abs(canvas.TotalMatrix.ScaleX), MaxWidth / size.Width);
        var (width, height) = ((int)(size.Width * scale) + 1, (int)(size.Height * scale) + 1);
        // Only one print is kept, so a new scene or a new pixel size replaces it.
        if (lastPrint is not { } print || (print.SceneName, print.Picture.Size) != (sceneName, new Vector2(width, height)))
        {
            lastPrint = print = new Print(sceneName, Take(sceneName, width, height));
        }

        print.Picture.Draw(canvas, SKRect.Create(size));
    }

    static Texture Take(string sceneName, int width, int height)
    {
        var photo = new CircuitPhoto(new BuiltCircuit(sceneName), new Vector2(width, height) * Oversampling);
        var (facets, print) = (photo.Facets(), new PixelSheet(width, height));

        // Film for the whole picture would take sixty megabytes, so each thread uses one strip over and over.
        var films = Math.Min(Environment.ProcessorCount, MaxFilms);
        Parallel.For(0, films, first =>
        {
            var film = new Film(width * Oversampling, BandHeight * Oversampling);
            // With 8 films, film 1 takes the bands from 12, 108, 204 and so on. No two films share
            // a row, so they can write to one print without a lock, and interleaving shares out
            // the costly parts of the view.
            for (var top = first * BandHeight; top < height; top += films * BandHeight)
            {
                photo.Expose(facets, film, print, top, Math.Min(top + BandHeight, height));
            }
        });
        return print.ToTexture();
    }

    Facet[] Facets()
    {
        Matrix4x4.Invert(pose, out var view);
        var (middleX, middleY) = (size.X / 2, size.Y / 2);
        // Maps to x and y multiplied by depth, with the depth ahead of the eye as Z. Dividing by Z
        // gives the sample position, with y down and the middle of the picture at half its size;
        // the division is left for later, as Z can be zero or negative here.
        var toFilm = view * new Matrix4x4(Focal, 0, 0, 0, 0, -Focal, 0, 0, -middleX, -middleY, -1, 0, 0, 0, 0, 1);
        var meshes = circuit.Site.Batches.SelectMany(batch => batch.Meshes)
            .OrderBy(mesh => mesh.Bounds.DistanceTo(pose.Translation)).ToArray();
        // AsOrdered keeps the parts in number order even though they are worked out in parallel.
        // Within a part, meshes stay sorted from near to far.
        var layers = circuit.Materials.AsParallel().AsOrdered().Select((material, part) =>
        {
            var texels = material.MainTexture is { } texture ? new Texels(texture) : null;
            return meshes.Where(mesh => part < mesh.PartCount).SelectMany(mesh => FacetsOf(mesh, part, texels, toFilm)).ToArray();
        });

        // The parts are numbered with the see-through ones last.
        return [.. layers.SelectMany(facets => facets)];
    }

    /// <summary>
    /// Lights each corner of one part's triangles and drops those that cannot be seen. Unlit
    /// materials take their tint in place of the light; for the others, a face turned from the key
    /// light gets the ambient light alone.
    /// </summary>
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
            // One corner ahead of the eye is enough, so that triangles reaching past the camera,
            // such as the road underfoot, are kept.
            if ((a.Seen.Z > 0 || b.Seen.Z > 0 || c.Seen.Z > 0) && (facet.FacesEye || material.IsDoubleSided))
            {
                facets.Add(facet);
            }
        }

        return facets;
    }

    [MethodImpl(ValueNoise.Hot)]
    void Expose(Facet[] facets, Film film, PixelSheet print, int top, int bottom)
    {
        // The film is used again for each band, so it must be wound to the band's first row of
        // samples before anything is drawn.
        film.WindTo(top * Oversampling);
        foreach (var facet in facets)
        {
            facet.Draw(film);
        }

        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < film.Width / Oversampling; x++)
            {
                print[x, y] = new Vector4(Develop(film, x * Oversampling, y * Oversampling), 1);
            }
        }
    }

    /// <summary>The mean of one pixel's samples, with the sky behind them and the haze in front.</summary>
    [MethodImpl(ValueNoise.Hot)]
    Vector3 Develop(Film film, int x, int y)
    {
        var (sum, haze) = (Vector3.Zero, look.Weather.Haze.ToVector().AsVector3());
        Vector3? behind = null;
        for (var sample = 0; sample < Oversampling * Oversampling; sample++)
        {
            var pixel = film.IndexOf(x + sample % Oversampling, y + sample / Oversampling);
            // A nearness of 0 marks a sample that nothing covered. Haze thickens as nearness
            // falls: 0.01 with a visibility of 300 gives a quarter haze. The sky gets none, and is
            // looked up once at most for the four samples.
            sum += film.Nearness[pixel] > 0
                ? Vector3.Lerp(film.Colors[pixel], haze, 1 / (1 + film.Nearness[pixel] * look.Weather.Visibility))
                : behind ??= Sky(x, y);
        }

        return sum / (Oversampling * Oversampling);
    }

    /// <summary>
    /// Turns a sample into a ray from the eye, then into a place in the panorama: the compass angle
    /// gives u from -0.5 to 0.5, and the height in degrees, -90 to 90, gives the row.
    /// </summary>
    [MethodImpl(ValueNoise.Hot)]
    Vector3 Sky(int x, int y)
    {
        var ray = Vector3.Normalize(Vector3.TransformNormal(new(x - size.X / 2, size.Y / 2 - y, -Focal), pose));
        return sky.At(new(float.Atan2Pi(-ray.X, ray.Z) / 2, Panorama.RowOf(180 * float.AsinPi(ray.Y)))).AsVector3();
    }

    sealed record Print(string SceneName, Texture Picture);
}
