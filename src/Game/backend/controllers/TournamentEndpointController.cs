namespace Lapmoor.Backend;

/// <summary>Carries finished races to the servers, and lists, joins and claims tournaments. It shows no popup.</summary>
public sealed class TournamentEndpointController() : RavlexEndpointController("TournamentEndpointSettings")
{
    public const string AuthorisationHeader = "x-authorisation-token";

    public readonly string headerKey = AuthorisationHeader;
    public TournamentObject[] tournaments = [];

    public TournamentObject? selectedTournament { get; set; }

    public string headerValue => EnvironmentVariables.authBaseToken;

    public string tournamentUrl => EnvironmentVariables.tournBaseUrl;

    /// <summary>Sends a kept race or doubling as it was first sent; the handler hears every answer, and every failure.</summary>
    public void PostRecord(UnsentRecord record, Action<ServerAnswer> handle)
    {
        if (record.Kind != UnsentRecord.Kinds.TournamentRace)
        {
            PostRace(With("QuickRacePostRace", ("data", record.Data)), handle);
            return;
        }

        var id = With(
            "TournamentRace",
            ("tournamentId", record.TournamentId),
            ("tournamentInstanceId", record.InstanceId),
            ("score", record.Score),
            ("userBikeId", record.UserBikeId),
            ("data", record.Data));
        PostToTournaments(id, _ => handle);
    }

    /// <summary>Without a challenge id, the one sent last is sent again.</summary>
    public void PostChallengeScore(string? challengeId, int score, Action<Dictionary<string, object?>, string?>? callback)
    {
        var id = With("ChallengePostRace", ("score", score));
        PostRace(string.IsNullOrEmpty(challengeId) ? id : With(id, ("challenge_id", challengeId)), answer =>
        {
            Log.Info(answer.Error ?? answer.Text);
            callback?.Invoke(answer.Error is null ? answer.Json : [], answer.Error);
        });
    }

    public void PostTournamentList(Action? callback = null, Action? failedCallback = null) =>
        Post("TournamentList", null, failedCallback, answer => Tournament.Instance.GenerateTournamentList(answer.Json, callback));

    /// <summary>Reads the tournaments again, with the ones joined, showing nothing of a failure.</summary>
    public void ReadTournaments(Action<bool> done) => Post(
        "TournamentList", () => done(true), () => done(false), answer => Tournament.Instance.GenerateTournamentList(answer.Json, null), tells: false);

    public void PostTournamentLeaderboard(Action? callback = null, Action? failedCallback = null) => Post(
        WithSelected("TournamentLeaderboard"),
        null,
        failedCallback,
        answer => Tournament.Instance.GenerateTournamentLeaderboards(answer.Json, callback));

    public void PostTournamentJoin(Action? callback = null, Action? failedCallback = null) =>
        Post(WithSelected("TournamentJoin"), callback, failedCallback, answer =>
        {
            var data = answer.Json.Object("data");
            if (Tournament.Instance.selectedTournament is { } joined)
            {
                joined.userBikeId = data.Int("userBikeId", joined.userBikeId);
            }

            // A tournament that takes no ticket makes the join the race's entry.
            Player.Instance.Nonce = data.Text("nonce", Player.Instance.Nonce);
            Balances.TakeCoinsAndDiamonds(data);
        });

    /// <summary>Nothing that the player holds depends on it, so a failure is not put in front of them.</summary>
    public void PostRaceAnalytics(string data, Action? callback = null, Action? failedCallback = null) =>
        Post(With("PostRaceAnalytics", ("data", data)), callback, failedCallback, tells: false);

    /// <summary>A refusal is shown, since the player has typed an address and needs to know why it was not taken.</summary>
    public void ClaimTournamentReward(
        string name,
        string receipt,
        string email,
        string address,
        string messageId,
        Action? callback = null,
        Action? failedCallback = null) =>
        Post(
            With(
                "ClaimTournamentReward",
                ("playerName", name),
                ("playerEmail", email),
                ("playerAddress", address),
                ("receipt", receipt),
                ("messageId", messageId)),
            callback,
            failedCallback,
            shows: true);

    // The older tournament screens still call these five. No server answers them any more, so they never call back.
    public void JoinTournament(int tournamentId, Action<MonetaryUnit?, string?>? callback) { }

    public void SelectTournament(TournamentObject tournament) { }

    public void LoadLeaderboard(int tournamentId, Action<TournamentLeaderboardEntry2[], string?>? callback) { }

    public void LoadTournaments(Action<TournamentObject[], string?>? callback) { }

    public void PostTournamentScore(int score, string timeResult, Action<Dictionary<string, object?>, string?>? callback) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Player.updateUserId += userId => Push("userId", userId);
        Game.updateCountryCode += code => Push("countryCode", code);
    }

    static void TakeRaceIdAndCount(Dictionary<string, object?> json)
    {
        if (json.ContainsKey("race_id"))
        {
            Game.Instance.RaceID = json.Text("race_id");
        }

        Player.Instance.RaceOrdinal = json.Int("race_count", Player.Instance.RaceOrdinal);
    }

    public static void TakeTournamentRace(Dictionary<string, object?> json)
    {
        json.IfObject("tournaments", list => Tournament.Instance.GenerateTournamentList(list, null));
        json.IfObject("leaderboards", board => Tournament.Instance.GenerateTournamentLeaderboards(board, null));
        TakeRaceIdAndCount(json);
        json.IfObject("friendListRanking", ranking => SocialFeats.Instance.PopulateRankedFriends(ranking));
        Balances.TakeCoinsAndDiamonds(json);
        Balances.TakeIfPresent(json, "race_tickets", Currency.Tickets);
        json.IfObject("userMessage", SocialFeats.Instance.PopulateInboxMessages);
        Game.Instance.bikeSale = json.Int("bikeSale", Game.Instance.bikeSale);
    }

    string WithSelected(string id)
    {
        var selected = Tournament.Instance.selectedTournament;
        return With(id, ("tournamentId", selected?.tournamentId), ("tournamentInstanceId", selected?.tournamentInstanceId));
    }

    // Races outside tournaments go to the game server and report no progress.
    void PostRace(string id, Action<ServerAnswer> handle) =>
        WwwHandler.PostRequest<string>(endpointSettings.GetUrl(id), endpointSettings.GetPostFields(id), Decoded(handle));

    void Post(string id, Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null, bool shows = false, bool tells = true)
    {
        var handle = shows ? answer => HandleStandard(answer, callback, failedCallback, effect) : Plainly(callback, failedCallback, effect);
        PostToTournaments(id, again => WalletCheck.Guard(id, PathOf(id), tells ? Told(id, handle) : handle, again));
    }

    // The tournaments' address lies below the game's, as the server gives both.
    protected override string PathOf(string id) =>
        new Uri(EnvironmentVariables.baseUrl).MakeRelativeUri(new Uri(tournamentUrl)).OriginalString + base.PathOf(id);

    void PostToTournaments(string id, Func<WalletCheck.Resend, Action<ServerAnswer>?> guarded) =>
        SendResendable(id, endpointSettings.GetUrl(id, tournamentUrl), guarded, new() { [headerKey] = headerValue });
}
