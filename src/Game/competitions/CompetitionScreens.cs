/*
 * Creates the competition controllers, lets the layout classes build their widgets, and joins each
 * pair in a node with its own key and layer. ForMain gathers the nodes of the main scene and
 * ForRace those of the results screen; both make new controllers on each call, so the two sets
 * share none. Within a method the controller comes first, because its layout writes widgets into
 * it, and controllers that work together are linked here. RegisterArt stands apart and registers
 * two sprites by name.
 */
namespace Lapmoor.Competitions;

/// <summary>The tournament, championship and score card screens as nodes of a scene.</summary>
public static class CompetitionScreens
{
    public static IEnumerable<SceneObject> ForMain() => [.. Tournaments(), .. Championship(), .. ClaimForms(), ScoreCardNode()];

    /// <summary>The championship panel of the results screen, and all that its rows can open.</summary>
    public static IEnumerable<SceneObject> ForRace(Func<int> raceScore)
    {
        // A race started from the command line has no player to rank.
        if (Game.Current is null)
        {
            return [];
        }

        // The score is passed as a function, so the panel can ask for it when needed instead of
        // having it fixed while the scene is built.
        var panel = new ZEVPostRaceController { raceScore = raceScore };
        return
        [
            Screens.Node(panel, "ZEVPostRace", Layers.Dialog, ChampionshipLayout.PostRace(panel, Cross(panel.CloseZevPostRace))),
            ScoreCardNode(),
            ProfileLayout.Build(new RankedFriendStats(), "OpenRankedFriendStats"),
            MentorLayout.Build(),
        ];
    }

    public static void RegisterArt()
    {
        Resources.RegisterSprite("coins", () => Resources.Sprite("icon_coins")!);
        Resources.RegisterSprite("btn_btthumb", () => Texture.Painted(160, 92, canvas =>
        {
            Resources.Sprite("btn_grdnt")?.Draw(canvas, new(0, 0, 160, 92));
            // Either layer is skipped if its picture is missing, and the sprite is still painted
            // with the other.
            CompetitionPictures.Thumbnail(BikeTables.LoanBikeId)?.Draw(canvas, new(20, 2, 140, 68));
        }));
    }

    static SceneObject[] Tournaments()
    {
        var (selection, line, promotion) = (new TournamentSelectionController(), new TournamentBotScreen(), new TournamentPopup());
        var board = new TournamentLbController { tournSelCon = selection };
        // Must come before the advert is built, which takes this container as its content.
        promotion.container = TournamentSelectLayout.Promotion(promotion);
        var advert = new Panel { Depth = Layers.Dialog }.With(promotion.container).Carrying(promotion);
        return
        [
            Screens.Node(selection, "TournamentSelect", Layers.Screen, TournamentSelectLayout.Build(selection).With(advert)),
            Screens.Back("TourSelectToHomeBack", Routes.TournamentsToHome.Follow),
            Screens.Node(board, "TournamentLeaderboard", Layers.Screen, TournamentBoardLayout.Build(board)),
            Screens.Back("TourLeaderToTourEntryBack", Routes.BoardToTournaments.Follow),
            Screens.Node(line, "TournamentBottomScreen", Layers.Screen, TournamentSelectLayout.SponsorLine(line)),
        ];
    }

    static SceneObject[] Championship()
    {
        var popup = new ContributorController();
        var screen = new ZEVController { contributorcontroller = popup };
        return
        [
            Screens.Node(new RavlexPopup(), "ZEVpopup", Layers.Screen + 1, ChampionshipLayout.Ticker()),
            Screens.Node(screen, "ZEVScreen", Layers.Championship, ChampionshipLayout.Screen(screen, Cross(screen.CloseZEV))),
            Screens.Node(popup, "ContributionScreen", Layers.Dialog, ChampionshipLayout.Contributors(popup, Cross(popup.CloseContributor))),
        ];
    }

    static SceneObject[] ClaimForms()
    {
        // Only this form has a name field, so it is made here. Passed in front of the shared two,
        // it leads the focus order: name, email, address, then name again.
        var tournament = new TournamentRewardSender { name = TextField("claim_name_hint", CompetitionViews.FieldWidth) };
        return [Form(tournament, "RewardTournamentSender", tournament.name), Form(new ZEVRewardSender(), "RewardZEVSender")];

        static SceneObject Form(PrizeClaimForm form, string key, params TextInput[] before) =>
            Screens.Node(form, key, Layers.Dialog, CompetitionViews.ClaimForm(form, Cross(form.CloseSendReplyReward), before));
    }

    static SceneObject ScoreCardNode()
    {
        var card = new ScoreCardController();
        // The cross closes the card by key, so the key given to Menu.Close must stay the same as
        // the node's.
        return Screens.Node(card, "OpenScoreCard", Layers.ScoreCard, ScoreCardLayout.Build(card, Cross(() => Menu.Close("OpenScoreCard"))));
    }

    static Button Cross(Action close) => CloseButton(() => Audio.Play(Route.Backward), close);
}
