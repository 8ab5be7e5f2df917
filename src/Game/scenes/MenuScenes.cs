/*
 * Hands the world a builder for each of the loader, start and main scenes, so registering makes no
 * screens by itself. The loader scene brings what outlasts it: one object carrying the models and
 * services, and one holding the screens that are kept. Start is only a fade, and Main gathers the
 * menu screens from their layout classes into one flat list.
 */
namespace Lapmoor.Scenes;

/// <summary>What the three scenes outside the races are made of.</summary>
static class MenuScenes
{
    public static void Register(World world)
    {
        world.RegisterScene(SceneNames.Loader, () => [Managers(), KeptScreens()]);
        world.RegisterScene(SceneNames.Start, () => [StartLayouts.Fade()]);
        world.RegisterScene(SceneNames.Main, Main);
    }

    /// <summary>The models and services. <see cref="Game"/> keeps this object for the whole run.</summary>
    static SceneObject Managers()
    {
        var managers = new SceneObject("Managers").Carrying(
            new Game(),
            new Player(),
            new Menu(),
            new BackKey(),
            new Audio(),
            new AudioListener(),
            new Counter(),
            new Bikes(),
            new Images(),
            new Store(),
            new MerchandisingPopupTriggers(),
            new RewardVideoManager(),
            new Tournament(),
            new Leaderboard(),
            new SocialFeats(),
            new UnsentRecords(),
            new WalletCheck(),
            new DiskFullNotice());
        // The components go on in three steps: the list above, then whatever Endpoints adds, then
        // the country pair.
        Endpoints.AddTo(managers);
        return managers.Carrying(new CountryData(), new CountryDetection { autoStart = true, saveCountryCode = true });
    }

    static SceneObject KeptScreens()
    {
        var screens = new SceneObject(
            "UILoader",
            StartLayouts.Loading(),
            ReloadScreenLayout.Build(),
            PopupLayouts.Busy(),
            PopupLayouts.Notice(),
            PopupLayouts.Error("ErrorPopup"));
        // The call is made on the parent, so a further screen that must outlast the loader scene
        // belongs under it.
        screens.KeepAcrossScenes();
        return screens;
    }

    /// <summary>
    /// The list is filled as soon as this runs, not while it is walked, so the layouts are built in
    /// the order written. The error popup at the end is given its own name, distinct from the kept
    /// "ErrorPopup".
    /// </summary>
    static IEnumerable<SceneObject> Main() =>
    [
        new MainUpdate(),
        Backdrop(Setting.PitLane)
            .Carrying(new BgChanger { inGameBG = Backdrops.Of(Setting.PitLane), tournamentBg = Backdrops.Of(Setting.Podium) }),
        StartLayouts.Login(),
        StartLayouts.Welcome(),

        // Home
        .. TopBarLayout.ForMain(),
        .. HomeLayout.ForMain(),
        .. RewardLayouts.ForMain(),
        TicketShopLayout.Build(),

        // Garage
        .. GarageScreens.ForMain(),

        // Store
        .. BoostScreenLayout.ForMain(),
        .. PackScreenLayout.Both(),
        LuckyPickLayout.Build(),
        UpsellLayout.Build(),

        // Competitions
        .. CompetitionScreens.ForMain(),

        // Social
        .. SocialScreens.ForMain(),

        // Settings and popups
        SettingsLayout.Build(),
        CreditsLayout.Build(),
        HurryPopUp.Build(),
        CameraScreenLayout.Build(),
        MentorLayout.Build(),
        PopupLayouts.Error("TournamentErrorPopup"),
    ];
}
