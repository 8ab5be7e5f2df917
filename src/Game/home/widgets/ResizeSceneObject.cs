namespace Lapmoor.Home;

/// <summary>Gives its object another's scale.</summary>
public sealed class ResizeSceneObject : Component
{
    public SceneObject? rootObj;

    protected override void OnStart() => Owner.LocalScale = rootObj?.LocalScale ?? Owner.LocalScale;
}
