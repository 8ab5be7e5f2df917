namespace Lapmoor.Competitions;

// Paying the fee and going on to the garage or the race.
public sealed partial class TournamentLbController
{
    public Button garageScreenBtn = null!;
    public Button raceBtn = null!;
    public Button entryFeeBtn = null!;
    public Button raceAndEntryFeeBtn = null!;
    public List<Label> entryFeeLabel = [];
    public List<Sprite> entryFeeCurrencySprite = [];

    /// <summary>Covers the screen while an entry is under way.</summary>
    public SceneObject ColliderObj = null!;

    bool IsPaid => tournament.isEntryOnce ? tournament.isJoined : tournament.entriesPaid;

    public void ProceedToRace()
    {
        Audio.Play("SFX/Neutral");
        if (Game.Instance.canBuy("RaceTickets", Player.Instance.raceTickets))
        {
            CheckAndJoin(() => Game.Instance.ProceedRace(Bikes.Instance.equippedBike?.userBikeId ?? 0, ShowReloadScreen, StopWaiting));
        }
    }

    /// <summary>Checks the bike and pays the fee behind the busy overlay, which stays up for the race that follows.</summary>
    public void CheckAndJoin(Action startRace)
    {
        // The shop opens over this screen, and buying or equipping there puts the lent bike aside.
        if (tournament is { LendsBike: true, bikeProvided: not 0 })
        {
            Bikes.Instance.AddProvidedBike(tournament.bikeProvided, tournament.userBikeId);
            ForceEquippedBike();
        }

        Waiting.Begin();
        if (CheckAllowedBike())
        {
            Join(startRace);
        }
    }

    public void ProceedToGarage()
    {
        Audio.Play("SFX/Neutral");
        if (!CheckAllowedBike())
        {
            return;
        }

        if (tournament.minIAP > 0 && Player.Instance.IAP == 0)
        {
            Menu.Instance.UpdateOskanMessage("", "paddock_club_pitch", () => { }, xCallback: true);
            return;
        }

        Join(OpenGarage);
    }

    public void OpenGarage()
    {
        ColliderObj.SetActive(false);
        Menu.Open("OpenGarage");
        Menu.Close("TournamentLeaderboard");
        Menu.Open("GarageToHomeBack");
        Menu.Close("TourLeaderToTourEntryBack,TournamentBottomScreen");
    }

    public bool CheckAllowedBike()
    {
        if (Tournament.Instance.CheckAllowedBikes())
        {
            return true;
        }

        StopWaiting();
        Menu.Instance.UpdateTournamentErrorMessage(
            "", Game.Text("restrictedbike"), () => Menu.Open("OpenBuyBikes"), btn: Game.Text("browse_bikes_button"));
        return false;
    }

    void ShowEntryButtons()
    {
        entryFeeLabel.ForEach(label => label.Text = tournament.entryCost.Digits());
        entryFeeCurrencySprite.ForEach(icon => icon.SpriteName = tournament.entryCurrency == 2 ? "icon_diamonds" : "coins");
        raceAndEntryFeeBtn.SetActive(!IsPaid && tournament.LendsBike);
        entryFeeBtn.SetActive(!IsPaid && !tournament.LendsBike);
        raceBtn.SetActive(IsPaid && tournament.LendsBike);
        garageScreenBtn.SetActive(IsPaid && !tournament.LendsBike);
    }

    void Join(Action next)
    {
        ColliderObj.SetActive(true);
        Endpoints.Instance.PostTournamentJoin(MarkJoined + next, ReportRefusal);
    }

    void MarkJoined()
    {
        tournament.isJoined = true;
        tournament.entriesPaid |= !tournament.isEntryOnce;

        // After a race the list holds a newer copy of this tournament, which is the one selected next time.
        var listed = Tournament.Instance.tournaments.Find(entry => entry.tournamentInstanceId == tournament.tournamentInstanceId);
        listed?.isJoined = true;
        listed?.entriesPaid = tournament.entriesPaid;

        var garage = Bikes.Instance;
        if (tournament.LendsBike && garage.ownedBikes.Find(garage.IsProvided) is { } lent)
        {
            garage.EquippedBikeId = garage.ProvidedUserBikeId = lent.userBikeId = tournament.userBikeId;
        }
    }

    void ReportRefusal()
    {
        StopWaiting();

        // Asking whether the fee is affordable shows the shop's own popup when it is not.
        if (IsPaid || tournament.EntryCurrencyName == "" || Game.Instance.canBuy(tournament.EntryCurrencyName, tournament.entryCost))
        {
            Menu.Instance.UpdateErrorMessage(Game.Text("attention_label"), Game.Text("tournament_join_refused"));
        }
    }

    public void StopWaiting()
    {
        Waiting.End();
        ColliderObj.SetActive(false);
    }
}
