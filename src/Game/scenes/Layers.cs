namespace Lapmoor.Scenes;

/// <summary>The depths of the canvas, from the back to the front. The race HUD lies behind them all.</summary>
public static class Layers
{
    /// <summary>A main screen: home, garage, boosts, tournaments.</summary>
    public const int Screen = 10;

    /// <summary>A screen laid over a main one, under the top bar, such as the shop.</summary>
    public const int Overlay = 20;
    public const int TopBar = 30;
    public const int BackControl = 35;
    public const int SlidingMenu = 40;

    /// <summary>The championship takes the whole canvas.</summary>
    public const int Championship = 42;

    public const int DeveloperPanel = 45;
    public const int Results = 50;

    /// <summary>Friends, inbox and news, then what they open. The prize forms lie over the inbox.</summary>
    public const int Social = 54;
    public const int SocialPopup = 56;
    public const int Dialog = 60;
    public const int ScoreCard = 70;

    /// <summary>A rider's profile, which a score card opens.</summary>
    public const int Profile = 75;

    /// <summary>The coin and diamond packs, which any dialog may open.</summary>
    public const int Packs = 80;

    /// <summary>Errors open while the busy overlay is up, so it lies under them.</summary>
    public const int Busy = 90;
    public const int Curtain = 95;
    public const int Popup = 100;

    /// <summary>Sign-in and help, which open over the busy overlay and over popups.</summary>
    public const int Service = 200;
    public const int Video = 500;
}
