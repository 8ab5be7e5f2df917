namespace Lapmoor.RaceUi;

/// <summary>Turns a finished or abandoned race into its consequences: bets, coins, experience and the record for the server.</summary>
public sealed partial class PostGameController : Component
{
    /// <summary>A bet pays when the player finishes at least this high. The weights add up to the record's bet identifier.</summary>
    static readonly (int Position, int Earnings, int Weight, Func<RavlexGameplay, int> Placed)[] Bets =
    [
        (12, RaceScoring.BetWinnings[0], 1, race => race.mBet12th),
        (8, RaceScoring.BetWinnings[1], 2, race => race.mBet8th),
        (5, RaceScoring.BetWinnings[2], 4, race => race.mBet5th),
        (3, RaceScoring.BetWinnings[3], 10, race => race.mBet3rd),
    ];

    /// <summary>The race's score with the bets it has won.</summary>
    public int m_score;
    public int totalbetearn;
    public bool paidSocialBonus;

    /// <summary>The race was abandoned from the pause screen.</summary>
    public bool isQuit;
    public LevelUpController levelupcontroller = null!;
    public RaceResultAdWatchController raceresultadwatchcontroller = null!;

    int m_coins;
    int m_fbbonus;
    int m_maxCombo;
    int betIdentifier;
    DateTime startTime;
    bool isExistingChallenge;

    /// <summary>The race's coins and the social bonus.</summary>
    public int TotalCoinsEarn => m_coins + m_fbbonus;

    /// <summary>What a video doubles.</summary>
    public int RaceCoins => m_coins;

    static RavlexGameplay Rules => RavlexGameplay.instance!;

    static bool IsTournament => Game.Current is { isTournament: true };

    static TournamentEntry SelectedTournament => Tournament.Instance.selectedTournament;

    static BikeTemplate? Bike => Bikes.Current?.equippedBike;

    /// <summary>Whether the race counts for anything: not so on a developer's run, nor once its tournament is over.</summary>
    bool Counts => Rules.CameFromMenus && RavlexGameplay.PostsResults && !CheckEndTournament();

    public void StartPostRaceAnimation()
    {
        Array.ForEach(DebugObjs, tool => tool.SetActive(false));
        m_score = Rules.gGameScore;
        m_coins = Math.Min(Rules.gCoinCount, Rules.gCoinLimit);
        m_maxCombo = Rules.gMaxCombo;
        var position = Rules.gPlayerGameState.mOfficialPosition;
        SettleBets(position);

        // The coins and the bonus come with the record, so a race that sends none has earned none. That is decided once, here,
        // so that what the screen counts up is what the record carries.
        var sendsRecord = Counts && m_score != 0;
        m_coins = sendsRecord ? m_coins : 0;
        m_fbbonus = sendsRecord ? m_fbbonus : 0;
        paidSocialBonus = m_fbbonus > 0;
        PrepareScreen(position);
        SendToPostRace(sendsRecord);
    }

    /// <summary>The end of the count-ups: coins can be doubled, or else the buttons appear.</summary>
    public void ShowDownlabels()
    {
        if (!IsTournament)
        {
            SocialFeats.Current?.UpdateLeaderboardScore(m_score);
        }

        if (m_coins > 0 && Counts)
        {
            raceresultadwatchcontroller.OpenAdwatchObj();
            return;
        }

        ShowBelowButtons();
        Rules.LogAnalytics(false, paidSocialBonus, totalbetearn);
    }

    protected override void OnStart()
    {
        startTime = Time.UtcNow;
        ShowResultView(true);
        if (Player.Current is { } player)
        {
            m_fbbonus = FacebookApi.IsLoggedIn || player.SocialConnection ? RaceCoinRules.SocialBonus : 0;
            RememberLevel(player);
            AdvanceMentorFlags();
        }
    }

    // The home screen's mentor counts the player's first returns from a race by these.
    static void AdvanceMentorFlags()
    {
        if (SecurePrefs.EnsureInt("PopupChecker2") == 0)
        {
            SecurePrefs.SetInt("PopupChecker2", 1);
        }

        if (SecurePrefs.GetInt("SecondHome") == 1)
        {
            SecurePrefs.SetInt("ThirdHomeChecker", 1);
        }
    }

    /// <summary>The server's time is taken to be the tournament's stamp plus the time spent in this scene.</summary>
    bool CheckEndTournament() => IsTournament && (Time.UtcNow - startTime).TotalSeconds >= SelectedTournament.SecondsLeft;

    void SettleBets(int position)
    {
        var won = Array.FindAll(Bets, bet => !isQuit && position <= bet.Position && bet.Placed(Rules) == 1);
        totalbetearn = won.Sum(bet => bet.Earnings);
        betIdentifier = won.Sum(bet => bet.Weight);
        m_score += totalbetearn;
    }

    void SendToPostRace(bool sendsRecord)
    {
        var counts = Counts;
        if (counts)
        {
            CreditPlayer(Player.Instance);
        }

        isExistingChallenge = Game.Current is { isExistingChallenge: true };
        StartRoutine(delayStartAnimation());
        if (IsTournament)
        {
            SecurePrefs.SetInt("IsPlayedTournament", 1);
            SelectedTournament.entriesPaid = false;
        }

        if (sendsRecord)
        {
            (IsTournament ? (Action)PostTournamentResult : PostQuickRaceResult)();
        }
    }

    // The level bar shows the experience at once; the coins are the server's to pay, and the wallet shows them when it answers.
    void CreditPlayer(Player player)
    {
        player.UserXp += (ulong)m_score;
        player.UserLevel = Game.Instance.CalculateXpLevel(player.UserXp);
        player.UserNextXp = Game.Instance.CalculatePrevNextXp(player.UserLevel, false);
        Endpoints.Instance.SendUserLevel(player.UserXp, player.UserLevel);
    }
}
