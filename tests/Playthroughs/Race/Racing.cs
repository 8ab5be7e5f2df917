using Lapmoor.Server.Protocol;

namespace Lapmoor.Playthroughs;

/// <summary>Shortcuts through a race and its results.</summary>
public static class Racing
{
    /// <summary>Few long frames make a race quick to play; the simulation gives the same result at any rate.</summary>
    const float LongFrame = 0.1f;

    /// <summary>A circuit started on its own, with the tutorial behind the player.</summary>
    public static Playthrough OnItsOwn(string scene = "qatar", bool developer = false, Action? prepare = null, int seed = 1)
    {
        var game = new Playthrough { Seed = seed };
        game.Options = game.Options with { Scene = scene, Developer = developer };
        return game.Start(() =>
        {
            SkipTutorial();
            prepare?.Invoke();
        }).WaitForRace();
    }

    /// <summary>
    /// A player who owns one bike, and whatever else the server is told. Unlike <c>WithBikes</c> it stops short of the hub, so no
    /// reward has been added to the starting wallet.
    /// </summary>
    internal static Playthrough WithBike(int bikeId = GarageShortcuts.OpenBike, Action<Call>? arrange = null)
    {
        var game = Playthrough.Launch().WaitForMenus().Give(bikeId);
        game.Server.Arrange(call => arrange?.Invoke(call));
        return game.Restart().WaitForMenus();
    }

    /// <summary>Puts the first race's lessons behind the player.</summary>
    public static void SkipTutorial() => Prefs.SetInt(GamePlayFTUEController.SeenKey, 1);

    extension(Playthrough game)
    {
        public Playthrough WaitForMenus() =>
            game.WaitUntil(() => SceneNames.IsActive(SceneNames.Main) && !ReloadTransition.isLoading).Wait(0.6f);

        public RavlexGameplay Rules => game.Find<RavlexGameplay>();

        public PostGameController Results => game.Find<PostGameController>();

        /// <summary>Waits until a circuit is loaded and the curtain has gone.</summary>
        public Playthrough WaitForRace() => game.WaitUntil(() => RavlexGameplay.instance != null && !ReloadTransition.isLoading).Step();

        /// <summary>From the menus into a race as the race button does it, but past the screens on the way there.</summary>
        public Playthrough EnterRace(bool withTutorial = false) => game.LeaveForRace(withTutorial).WaitForRace();

        /// <summary>The same, but only as far as asking for the race.</summary>
        public Playthrough LeaveForRace(bool withTutorial = false)
        {
            Prefs.SetInt(GamePlayFTUEController.SeenKey, withTutorial ? 0 : 1);
            Endpoints.Instance.GetEquippedBikeLocal();
            Game.Instance.ProceedRace(Bikes.Instance.equippedBike!.userBikeId, () => Menu.Open("ReloadScreen"), null);
            return game;
        }

        /// <summary>Launches if that is still to do, and presses the pedals at each marker, so many seconds late.</summary>
        public Playthrough RideUntil(Func<bool> done, float lateBy = 0, float frameSeconds = LongFrame)
        {
            new KeyboardRider(game, lateBy, frameSeconds).RideUntil(done);
            return game;
        }

        /// <summary>Rides to the flag, or until the clock has run out for good, and on to the results.</summary>
        public Playthrough RideToResults(float lateBy = 0) =>
            game.WaitForRace().RideUntil(() => game.Results.panel.ActiveSelf, lateBy).Release(Key.Up).Release(Key.Down);

        public Playthrough QuitFromPause() => game.Click("Pause").Click("pause_exit").Click("pause_leave");

        /// <summary>Waits for the count-ups, closes a level-up and declines the doubling, until the buttons are there.</summary>
        public Playthrough SettleResults()
        {
            string[] inTheWay = ["LevelUpClose", "DoublingOffer/results_no_thanks"];
            while (true)
            {
                game.WaitUntil(() =>
                    inTheWay.Any(game.CanClick) || game.CanClick("PostScreen/results_continue") || game.Shows("ChallengeResolution"));
                if (inTheWay.FirstOrDefault(game.CanClick) is not { } button)
                {
                    return game;
                }

                game.Click(button);
            }
        }

        /// <summary>From the results back to the menus, declining whatever is offered.</summary>
        public Playthrough LeaveResults()
        {
            game.SettleResults().Click("PostScreen/results_continue");
            if (game.Shows("RateMyApp"))
            {
                game.Click("rateourapp_no").Click("RateB/results_no_thanks");
            }

            return game.WaitForMenus().DeclineUpsell();
        }

        public Playthrough DeclineUpsell() => game.CanClick("MerchPopUp/Close") ? game.Click("MerchPopUp/Close") : game;
    }
}
