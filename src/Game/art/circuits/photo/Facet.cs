using System.Runtime.CompilerServices;

namespace Lapmoor.Art;

/// <summary>A lit triangle of a photograph. It is tested against rays, so its corners may lie behind the eye.</summary>
sealed class Facet(Facet.Corner a, Facet.Corner b, Facet.Corner c, Texels? texels, Blending blending)
{
    readonly float volume = Vector3.Dot(a.Seen, Vector3.Cross(b.Seen, c.Seen));

    public bool FacesEye => volume < 0;

    public bool IsBlended => blending == Blending.Alpha;

    /// <summary>Draws the part that falls onto the film.</summary>
    [MethodImpl(ValueNoise.Hot)]
    public void Draw(Film film)
    {
        var (top, bottom) = (film.Top, film.Bottom);
        if (a.Seen.Z > 0 && b.Seen.Z > 0 && c.Seen.Z > 0)
        {
            var (p, q, r) = (a.Seen.Y / a.Seen.Z, b.Seen.Y / b.Seen.Z, c.Seen.Y / c.Seen.Z);
            top = (int)Math.Clamp(Math.Min(p, Math.Min(q, r)), top, bottom);
            bottom = (int)Math.Clamp(Math.Max(p, Math.Max(q, r)) + 1, top, bottom);
        }

        if (top == bottom || volume == 0)
        {
            return;
        }

        // Each corner's weight over the depth is linear in the pixel's x and y.
        var (u, v, w) = (Vector3.Cross(b.Seen, c.Seen), Vector3.Cross(c.Seen, a.Seen), Vector3.Cross(a.Seen, b.Seen));
        var (perColumn, perRow, origin) = (new Vector3(u.X, v.X, w.X), new Vector3(u.Y, v.Y, w.Y), new Vector3(u.Z, v.Z, w.Z));
        for (var y = top; y < bottom; y++)
        {
            DrawRow(film, y, (origin + perRow * y) / volume, perColumn / volume);
        }
    }

    [MethodImpl(ValueNoise.Hot)]
    void DrawRow(Film film, int y, Vector3 start, Vector3 step)
    {
        var (first, last) = (0f, film.Width - 1f);
        for (var edge = 0; edge < 3; edge++)
        {
            if (step[edge] > 0)
            {
                first = Math.Max(first, -start[edge] / step[edge]);
            }
            else if (step[edge] < 0)
            {
                last = Math.Min(last, -start[edge] / step[edge]);
            }
            else if (start[edge] < 0)
            {
                return;
            }
        }

        for (var x = (int)MathF.Ceiling(first); x <= last; x++)
        {
            var (weights, pixel) = (start + step * x, film.IndexOf(x, y));
            var nearness = Vector3.Sum(weights);
            if (nearness * (IsBlended ? 1.01f : 1) > film.Nearness[pixel])
            {
                Shade(film, pixel, weights / nearness, nearness);
            }
        }
    }

    [MethodImpl(ValueNoise.Hot)]
    void Shade(Film film, int pixel, Vector3 weights, float nearness)
    {
        var paint = a.Paint * weights.X + b.Paint * weights.Y + c.Paint * weights.Z;
        var texel = texels?.At(a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z) ?? Vector4.One;
        if (IsBlended)
        {
            film.Colors[pixel] = film.Colors[pixel] * (1 - texel.W * paint.W) + (texel * paint).AsVector3() * paint.W;
        }
        else if (texel.W >= 0.5f)
        {
            film.Colors[pixel] = (texel * paint).AsVector3() / texel.W;
            film.Nearness[pixel] = nearness;
        }
    }

    /// <param name="Seen">Its pixel's x and y times its depth, and its depth.</param>
    /// <param name="Paint">Its colour in the light.</param>
    /// <param name="Uv">Where in the texture.</param>
    public readonly record struct Corner(Vector3 Seen, Vector4 Paint, Vector2 Uv);
}
