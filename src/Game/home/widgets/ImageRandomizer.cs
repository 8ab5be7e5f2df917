namespace Lapmoor.Home;

/// <summary>Shows one of several pictures, drawn anew each time that it is enabled.</summary>
public sealed class ImageRandomizer : Component
{
    public Texture[] textures = [];
    public Picture uiTexture = null!;

    protected override void OnEnable() => uiTexture.Texture = textures.Length > 0 ? Rng.Pick(textures) : uiTexture.Texture;
}
