/*
 * Registers a scene for each circuit name and builds it from scenery, rider templates, sound, the
 * objects that drive the race, and the interface. Register reads GameApp.Options, so the options
 * must be set before it runs. SceneSetup asks NewLibrary for a simulation at each build, so a
 * replacement counts only for scenes built afterwards.
 */
namespace Lapmoor.Scenes;

/// <summary>What each of the twenty circuit scenes is made of.</summary>
public static class RaceScene
{
    /// <summary>Makes the simulation of each new race. Tests put a scripted one here.</summary>
    public static Func<IRaceLibrary> NewLibrary = static () => new RavlexPlugin2(() => Time.Delta, Rng.Source.Next());

    public static void Register(World world)
    {
        FlagArt.Register();
        CircuitPictures.Register();
        CircuitCards.Register();
        HudArt.Register();
        foreach (var name in GameSceneSelection.SceneNames)
        {
            // Each pass of the loop has its own name variable, so the stored functions keep the
            // circuit they were made for.
            world.RegisterScene(name, () => Build(name), () => CircuitScenery.Prepare(name));
        }

        // GameApp loads this scene first when a developer run names no other, so both places must
        // test the same option.
        if (GameApp.Options.Developer)
        {
            world.RegisterScene(SceneLoader.SceneName, () => [SceneLoaderLayout.Build(new SceneLoader())]);
        }
    }

    /// <summary>
    /// Rider models are numbered from 1 while index counts from 0, so the first name goes with
    /// Template(1). The models are passed as functions, which leaves it to TemplateStand when to
    /// make them.
    /// </summary>
    static IEnumerable<SceneObject> Build(string name) =>
    [
        .. CircuitScenery.Build(name),
        .. RavlexGamePlugin.RiderTemplateNames.Select((rider, index) => TemplateStand.For(rider, () => RiderModels.Template(index + 1))),
        TemplateStand.For(RavlexGamePlugin.GroupTemplateName, BikeRiderGroup),
        new SceneObject("SoundManager").Add(new GameSoundAndMusicManager()),
        SceneSetup(),
        Interface(),
    ];

    /// <summary>All that drives the race. Leaving the race switches this one object off.</summary>
    static SceneObject SceneSetup()
    {
        var bridge = new RavlexGamePlugin(NewLibrary());
        bridge.gEngineAudioClip = [.. Enumerable.Range(0, EngineAudioManager.MAX_RPM_AUDIO_CLIPS).Select(EngineClip)];
        return new SceneObject("SceneSetup", bridge, RaceCamera(), Markers()).Carrying(new DesktopControls());
    }

    /// <summary>
    /// Index 0 asks for "Engine/0". A null result still takes its place in the sequence, so the
    /// later clips keep their index.
    /// </summary>
    static AudioClip? EngineClip(int index) => Resources.Load<AudioClip>("Engine/" + index.Digits());

    static SceneObject RaceCamera()
    {
        // The same Camera goes onto the holder and into CarCamera, so both work with one object.
        var camera = new Camera();
        var holder = new SceneObject("Main Camera").Carrying(camera, new CarCamera(camera), new AudioListener(), new RavlexGameplay());
        CircuitScenery.DressCamera(holder);
        return holder;
    }

    static SceneObject Markers() => MarkerArt.Build().Carrying(new MarkerBillboard
    {
        gRedMaterial = MarkerArt.Brake,
        gGreenMaterial = MarkerArt.Accelerate,
        gCheckpointMaterial = MarkerArt.Checkpoint,
        gFinishlineMaterial = MarkerArt.FinishLine,
    });

    static SceneObject BikeRiderGroup()
    {
        var group = new SceneObject(RavlexGamePlugin.GroupTemplateName);
        return CharacterShadow.AddTo(group);
    }

    static SceneObject Interface()
    {
        // The HUD and the result screens must share this controller. DebugObjs is set before the
        // last line spreads it, and is empty in an ordinary run, so nothing is added then.
        var results = new PostGameController();
        var resultScreens = ResultsLayout.Build(results);
        results.DebugObjs = GameApp.Options.Developer ? [DebugUILayout.Build(new DebugUIControl())] : [];
        return new SceneObject("RaceUI", [RaceHudLayout.Build(results), .. results.DebugObjs, resultScreens, .. PackScreenLayout.Both()]);
    }
}
