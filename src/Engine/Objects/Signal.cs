namespace Lapmoor.Engine;

/// <summary>The handlers of a component. The first four come every frame and are named as their methods are.</summary>
enum Signal
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    SceneLoaded,
    Focus,
    Pause,
    Quit,
}
