namespace Lapmoor.Core;

// What the player can afford, and the way into a race.
public sealed partial class Game
{
    public List<string> circuitRestriction => Tournament.Instance.selectedTournament.circuitRestriction;

    /// <summary>
    /// Whether the next race goes where a held track item says. A tournament that names its circuits, or that follows the
    /// rotation, decides the circuit itself, so there the item is neither sold nor spent.
    /// </summary>
    public static bool RaceTakesTrackItem =>
        Current is not { isTournament: true } game
        || (Tournament.Current?.selectedTournament is not { winningCondition: 1 } && game.FixedCircuits().Count == 0);

    /// <summary>Whether the wallet covers a price. When it does not, the player is pointed to the matching shop.</summary>
    public bool canBuy(string currency, int amount) => currency switch
    {
        Price.CoinsName => Covers(Player.Instance.playerCoins, amount, "notenoughcoins_label", "CoinShop"),
        Price.DiamondsName => Covers(Player.Instance.playerDiamond, amount, "notenoughdiamonds_label", "DiamondShop"),
        "RaceTickets" => HoldsTicket(),
        _ => false,
    };

    /// <summary>Spends a ticket, equips the bike and chooses the circuit. The caller then draws the curtain.</summary>
    public void ProceedRace(int bikeId, Action? onSuccess, Action? onFailure)
    {
        if (!canBuy("RaceTickets", 1))
        {
            onFailure?.Invoke();
            return;
        }

        // A record still on its way holds up nothing: each race is paid against its own entry, whenever its record arrives.
        if (IsTicketFree)
        {
            StartPlayRace();
            onSuccess?.Invoke();
            return;
        }

        var ticketsLeft = TicketsAfterRace();
        Endpoints.Instance.RaceTicketUpdateInfo(ticketsLeft, 0, OnTicketSpent, onFailure);

        void OnTicketSpent()
        {
            if (!isTournament)
            {
                Endpoints.Instance.EquipBike(bikeId, null, null);
            }

            if (Player.Instance.raceTicketTimerValues.isEnable)
            {
                isUsedServerCurrentTime = ticketsLeft == FullRaceTickets - 1;
                DeductRaceTicket(isUsedServerCurrentTime);
            }

            StartPlayRace();
            onSuccess?.Invoke();
        }
    }

    /// <summary>
    /// Starts a race that a video pays for. The server pays a race only against an entry, so the video's ticket is taken and
    /// spent at once; a tournament that takes no ticket still needs one in hand, so there the ticket is kept and the join made
    /// again, which is then the entry.
    /// </summary>
    public void ProceedRaceForVideo(Action onSuccess, Action onFailure)
    {
        Endpoints.Instance.UpdateCurrencyAmount(Currency.Tickets, 1, "add", IsTicketFree ? JoinWithTicket : SpendVideoTicket, onFailure);

        void JoinWithTicket() => Endpoints.Instance.PostTournamentJoin(StartFreeRace, onFailure);

        void StartFreeRace()
        {
            StartPlayRace();
            onSuccess();
        }

        void SpendVideoTicket() => Endpoints.Instance.RaceTicketUpdateInfo(TicketsAfterRace(), 0, OnTicketSpent, onFailure);

        void OnTicketSpent()
        {
            DeductRaceTicket(isDateChange: false);
            StartPlayRace();
            onSuccess();
        }
    }

    /// <param name="isDateChange">The set was full, so this race starts the refill clock.</param>
    public void DeductRaceTicket(bool isDateChange)
    {
        var clock = Player.Instance.raceTicketTimerValues;
        if (isDateChange)
        {
            clock.currentDate = clock.lastUpdateDate = Time.UtcNow.Stamp();
            clock.nextUpdateDate = Time.UtcNow.AddSeconds(RaceTicketMaxTime).Stamp();
        }

        clock.raceTicket = Player.Instance.PlayerRaceTickets = TicketsAfterRace();
    }

    /// <summary>Chooses the scene of the next race: one of the tournament's circuits, or else the next of the rotation.</summary>
    public void StartPlayRace()
    {
        var allowed = FixedCircuits();
        SceneName = allowed.Count == 0
            ? GameSceneSelection.GetNextGameScene()
            : GameSceneSelection.GameSceneName(GameSceneSelection.GetCircuitIndex(Rng.Pick(allowed)));
    }

    bool IsTicketFree => isTournament && Tournament.Instance.selectedTournament.IsFreeTicket;

    /// <summary>The circuits that the selected tournament allows; none when it leaves the choice to the rotation.</summary>
    List<int> FixedCircuits()
    {
        var isRestricted = isTournament && !circuitRestriction.Exists(entry => entry is "random" or "RANDOM");
        return isRestricted ? [.. circuitRestriction.Select(entry => entry.AsInt()).OfType<int>()] : [];
    }

    // Tickets won beyond a full set are held like any other, so the count is not cut down to a full set.
    static int TicketsAfterRace() => Math.Max(Player.Instance.raceTickets - 1, 0);

    static bool Covers(int balance, int amount, string messageKey, string shopKey)
    {
        if (balance >= amount)
        {
            return true;
        }

        Menu.Instance.UpdateErrorMessage(
            Text("attention_label"), Text(messageKey), () => OpenShop(shopKey), false, Text("error_popup_purchase_failed"), true);
        return false;
    }

    static void OpenShop(string key)
    {
        if (SceneNames.IsActive(SceneNames.Main))
        {
            Menu.Open(key);
        }
    }

    bool HoldsTicket()
    {
        if (Player.Instance.raceTickets > 0)
        {
            return true;
        }

        isRTAdWatch = true;
        OpenShop("TicketShop");
        return false;
    }
}
