using System.Diagnostics;
using Lapmoor.Art;
using Lapmoor.Core;
using Lapmoor.Desktop;
using Lapmoor.Engine;
using Raylib_cs;

namespace Lapmoor.Bench;

/// <summary>The menus as a player has them: what the static hub costs, and how long the curtain keeps a race waiting.</summary>
static class MenuBench
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(20);

    /// <summary>What stands between a new guest and the hub.</summary>
    static readonly string[] InTheWay = ["login_guest", "welcome_play", "daily_claim", "hourly_claim", "Close", "HintClose"];

    public static void Run() => BenchGame.Run(scene: null, (world, window, server) =>
    {
        using var player = new PlayerLoop(world, window);
        player.RunUntil(() => SceneNames.IsActive(SceneNames.Main) && !ReloadTransition.isLoading, Patience);
        server.Arrange(call => Server.Garage.Bikes.Give(call, call.Me, BikeTables.ShopRows(BikeCategory.Pro).First().id));
        Backend.Endpoints.Instance.UserBikes(() => Backend.Endpoints.Instance.GetEquippedBikeLocal());
        player.RunUntil(() => Garage.Bikes.Instance.equippedBike?.id > 0, Patience);

        player.ClickThrough(InTheWay, () => Menu.IsShown("HomePage") && !InTheWay.Any(IsShown), Patience);

        // Two costs come once, and are not the idle hub's: each of the menus' themes is made the first time it is heard, in the
        // background, and kept; and the connections of the hub's requests are let go once they have stood idle a while. The
        // themes are made here, as once a player has heard each, and the connections left to go.
        foreach (var theme in Sounds.All.Where(clip => clip.Name.StartsWith($"Audio/{Theme}", StringComparison.Ordinal)))
        {
            player.RunUntil(() => theme.Samples.IsCompleted, Patience);
        }

        player.RunFor(Backend.RoutineCarrier.IdleConnectionLifetime + Settling);
        var (processor, _) = player.Measure(Idle);
        Figure.Print("menu_idle_cpu_pct", 100 * processor / Idle);

        // The window that the game itself opens on the screens players have, and full screen on the larger one.
        foreach (var (name, screenWidth, screenHeight) in Screens)
        {
            var size = WindowPlacement.Largest(screenWidth, screenHeight);
            Raylib.SetWindowSize(size.Width, size.Height);
            Figure.Print($"menu_idle_cpu_pct_{name}", IdleShare(player, window, name));
        }

        window.ToggleFullScreen();
        Figure.Print("menu_idle_cpu_pct_full", IdleShare(player, window, "full"));
        window.ToggleFullScreen();
        Raylib.SetWindowSize((int)Canvas.Size.X, (int)Canvas.Size.Y);
        player.RunFor(Settling);

        // From the press of the race button to the first frame of the race, behind the curtain all the while.
        var watch = Stopwatch.StartNew();
        Game.Instance.StartPlayRace();
        Menu.Open("ReloadScreen");
        player.RunUntil(() => !SceneNames.InMenus && !ReloadTransition.isLoading, Patience);
        Figure.Print("curtain_wait_ms", watch.ElapsedMilliseconds);
    });

    /// <summary>A screen of 1920x1080, and one of 1366x768.</summary>
    public static readonly (string Name, int Width, int Height)[] Screens = [("1080", 1920, 1080), ("768", 1366, 768)];

    /// <summary>
    /// The share of one core that the idle hub takes, once it has settled at the window's size; and beside it, the share of the
    /// changed patches that the processor laid, which the load of the machine does not move.
    /// </summary>
    static double IdleShare(PlayerLoop player, GameWindow window, string name)
    {
        player.RunFor(Settling);
        var before = window.PatchesDrawn;
        var (processor, _) = player.Measure(Idle);
        var (laid, driven) = (window.PatchesDrawn.Laid - before.Laid, window.PatchesDrawn.Driven - before.Driven);
        Figure.Print($"menu_patches_laid_pct_{name}", 100.0 * laid / Math.Max(laid + driven, 1));
        return 100 * processor / Idle;
    }

    const string Theme = "BGM/UI_MAIN_";

    static bool IsShown(string button) => World.Current.Canvas.Visible().Any(entry => entry.Widget.Owner.Name == button);
}
