namespace Lapmoor.Engine;

/// <summary>The look of a surface: texture times vertex colour times colour, and how it is lit and blended.</summary>
public sealed class Material
{
    /// <summary>A colour whose one lit channel picks a glossy material's finish: red lacquer, green pearl, blue satin, none matt.</summary>
    public const string GlossProperty = "_Gloss";

    /// <summary>A second tint on top of <see cref="Color"/>.</summary>
    public const string ColorScaleProperty = "_ColorScale";

    Dictionary<string, Color> colors = [];

    public string Name { get; set; } = "";

    public Lighting Lighting { get; set; }

    public Blending Blending { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public bool IsDoubleSided { get; set; }

    public bool IsFogged { get; set; } = true;

    /// <summary>Drawn a little nearer than it is, so that paint on a surface does not flicker against it.</summary>
    public bool IsDecal { get; set; }

    /// <summary>A blended material grows faint as the camera comes within this distance, so that passing through it is no flash.</summary>
    public float FadeDistance { get; set; }

    /// <summary>Metres added to its distance when the drawing order is settled, so that wide ground waits for what covers it.</summary>
    public float SortOffset { get; set; }

    /// <summary>The colour that the renderer multiplies by.</summary>
    public Color Tint => Color * (GetColor(ColorScaleProperty) ?? Color.White);

    /// <summary>The strength of the finish, from 0 to 1.</summary>
    public float Glossiness => GetColor(GlossProperty) is { } gloss ? 0.5f + 0.5f * gloss.R + 0.35f * gloss.G + 0.2f * gloss.B : 1;

    public void SetColor(string property, Color color) => colors[property] = color;

    public Color? GetColor(string property) => colors.TryGetValue(property, out var color) ? color : null;

    /// <summary>A material that looks the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.colors = new(colors);
        return copy;
    }
}
