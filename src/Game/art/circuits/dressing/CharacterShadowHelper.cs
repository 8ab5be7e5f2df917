namespace Lapmoor.Art;

/// <summary>Sits beside a shadow's camera and tells the <see cref="CharacterShadow"/> above when that camera draws.</summary>
public sealed class CharacterShadowHelper : Component
{
    CharacterShadow? shadow;

    CharacterShadow? Shadow => Enabled ? shadow ??= Owner.Parent?.Get<CharacterShadow>() : null;

    protected override void OnCreate()
    {
        var camera = Owner.Get<Camera>()!;
        camera.PreCull += () => Shadow?.BeforeShadowRender();
        camera.PostRender += () => Shadow?.AfterShadowRender();
    }
}
