namespace Lapmoor.Race;

/// <summary>Stands in a scene for a template, so that it can be found by name and copied.</summary>
public sealed class TemplateStand(Func<SceneObject> build) : Component
{
    public static SceneObject For(string name, Func<SceneObject> build) => new SceneObject(name).Add(new TemplateStand(build));

    public static TemplateStand? Find(string name) => World.Current.Find(name)?.Get<TemplateStand>();

    /// <summary>A new root of the scene.</summary>
    public SceneObject Copy() => new Template<SceneObject>(build).Copy();
}
