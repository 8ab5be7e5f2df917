namespace Lapmoor.Engine;

/// <summary>A picture chosen by its sprite name. An empty name shows nothing; so does an unknown one, which is also logged.</summary>
public sealed class Sprite(string spriteName = "") : Picture
{
    string? resolvedName;

    public string SpriteName { get; set => Change(ref field, value); } = spriteName;

    public override Texture? Texture
    {
        get
        {
            if (resolvedName != SpriteName)
            {
                resolvedName = SpriteName;
                base.Texture = string.IsNullOrEmpty(SpriteName) ? null : Resources.Sprite(SpriteName);
                if (base.Texture is null && !string.IsNullOrEmpty(SpriteName))
                {
                    Log.Missing("sprite", SpriteName);
                }
            }

            return base.Texture;
        }
    }

    // Looked up as soon as it is placed, so that a run with no window still learns of a missing one.
    protected internal override void Arrange() => _ = Texture;
}
