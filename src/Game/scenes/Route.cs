namespace Lapmoor.Scenes;

/// <summary>What a button does to the screens: it plays a sound, sends some keys out, and then sends others in.</summary>
public sealed record Route(string Close = "", string Open = "", string Sound = Route.Forward)
{
    public const string Forward = "SFX/Neutral";
    public const string Backward = "SFX/Negative";
    public const string PopUp = "SFX/PopUp";

    /// <summary>Runs before the keys are sent.</summary>
    public Action? First { get; init; }

    public void Follow()
    {
        Audio.Play(Sound);
        First?.Invoke();
        Menu.Close(Close);
        Menu.Open(Open);
    }
}
