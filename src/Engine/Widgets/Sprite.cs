namespace Lapmoor.Engine;

/// <summary>A picture chosen by its sprite name. An empty name shows nothing; so does an unknown one, which is also logged.</summary>
public sealed class Sprite(string spriteName = "") : Picture
{
    // The name looked up, and in which resources as they stood: a maker added since may answer it otherwise.
    (string? Name, ResourceRegistry? Resources, int Version) resolvedFor;

    public string SpriteName { get; set => Change(ref field, value); } = spriteName;

    public override Texture? Texture
    {
        get
        {
            var resources = World.Current.Resources;
            if (resolvedFor != (SpriteName, resources, resources.Version))
            {
                resolvedFor = (SpriteName, resources, resources.Version);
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
