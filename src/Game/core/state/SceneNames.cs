namespace Lapmoor.Core;

/// <summary>The scenes that are not circuits.</summary>
public static class SceneNames
{
    public const string Loader = "Loader";
    public const string Start = "Start";
    public const string Main = "Main";

    /// <summary>The active scene is no race.</summary>
    public static bool InMenus => World.Current.ActiveScene is Main or Loader or Start;

    public static bool IsActive(string scene) => World.Current.ActiveScene == scene;
}
