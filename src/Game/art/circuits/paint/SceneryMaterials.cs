namespace Lapmoor.Art;

/// <summary>Makes the material of each <see cref="SceneryPart"/> for a circuit.</summary>
public static class SceneryMaterials
{
    public static Material[] For(Circuit circuit, CircuitLook look) =>
        [.. Enum.GetValues<SceneryPart>().Select(part => For(part, circuit, look))];

    static Material For(SceneryPart part, Circuit circuit, CircuitLook look)
    {
        var weather = look.Weather;
        var facadeLighting = weather.IsNight ? Lighting.Unlit : Lighting.Matte;
        var daylight = weather.Ambient.ToVector() + weather.Sunlight.ToVector() * 0.6f;

        // Boards and crowds face every way, and would be drab in their own shade; they take the light of the day as a whole.
        Material Printed(Texture texture, bool isCutout = false) => new()
        {
            MainTexture = texture,
            Lighting = Lighting.Unlit,
            Color = Color.FromVector(Vector4.Min(daylight, Vector4.One)),
            Blending = isCutout ? Blending.Cutout : Blending.Opaque,
            IsDoubleSided = isCutout,
        };

        return part switch
        {
            SceneryPart.Glow => new() { Lighting = Lighting.Unlit },
            SceneryPart.Asphalt => new() { MainTexture = GroundTextures.Asphalt },
            SceneryPart.Kerb => new() { MainTexture = GroundTextures.Kerb(look) },
            SceneryPart.Ground => new() { MainTexture = look.Soil.IsBare ? GroundTextures.Grit : GroundTextures.Grass },
            SceneryPart.Gravel => new() { MainTexture = GroundTextures.Grit },
            SceneryPart.Terrain => new() { MainTexture = GroundTextures.Grit, SortOffset = 150 },
            SceneryPart.Boards => Printed(BoardSheet.Paint(circuit, look)),
            SceneryPart.Facades => new() { MainTexture = FacadeSheet.Paint(look), Lighting = facadeLighting },
            SceneryPart.Crowd => Printed(CrowdSheet.Tier(look)),
            SceneryPart.Fans => Printed(CrowdSheet.Row(look), isCutout: true),
            SceneryPart.Foliage => new() { MainTexture = PlantSheet.Paint(look), Blending = Blending.Cutout, IsDoubleSided = true },
            SceneryPart.Fence => Veil(GroundTextures.Fence, isDecal: false),
            SceneryPart.Marks => Veil(null, isDecal: true),
            _ => new(),
        };
    }

    static Material Veil(Texture? texture, bool isDecal) => new()
    {
        MainTexture = texture,
        Lighting = Lighting.Unlit,
        Blending = Blending.Alpha,
        IsDoubleSided = true,
        IsDecal = isDecal,

        // Drawn before anything else that is see-through, which all stands over or in front of these.
        SortOffset = isDecal ? 2000 : 1000,
    };
}
