using System.Text.Json;

namespace Lapmoor.Scenes;

/// <summary>Puts the game into a world: its content, its scenes, and the first of them.</summary>
public static class GameApp
{
    public static LaunchOptions Options { get; private set; } = null!;

    public static GameSettings Settings { get; } =
        JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(Path.Combine(Device.ContentFolder, "settings.json")))!;

    public static void Start(World world, LaunchOptions options)
    {
        Options = options;
        RegisterContent();
        MenuScenes.Register(world);
        RaceScene.Register(world);
        world.LoadScene(options.Scene ?? (options.Developer ? SceneLoader.SceneName : SceneNames.Loader));
    }

    /// <summary>The preference key under which a credential is kept, so that no server ever learns another's.</summary>
    public static string PerServerKey(string key) => $"{key}@{Options.Server.ServerId}";

    static void RegisterContent()
    {
        Languages.Register();
        Sounds.Register();
        BikeArt.Register();
        CurrencyArt.Register();
        CompetitionScreens.RegisterArt();
        Resources.Register(SponsorListFilterVO.ResourcePath, SponsorListFilterVO.Shipped);
        Resources.Register(AudioTrackEntryController.TemplatePath, AudioTrackEntryController.NewTemplate);
        Resources.Register(CircuitListVO.ResourcePath, CircuitListVO.Shipped);
    }
}
