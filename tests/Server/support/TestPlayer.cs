using System.Net;

namespace Lapmoor.Server.Tests;

/// <summary>A guest with an installation of their own, who keeps the nonce chain as the game does.</summary>
sealed class TestPlayer
{
    public const int OpenBike = 26;
    public const int TeamBike = 32;
    public const int ProBike = 9;

    readonly TestServer host;

    public TestPlayer(TestServer host, int? bikeId, IPAddress? from = null)
    {
        this.host = host;
        Client = new ApiClient(() => host.Server.Connection, from);
        SignIn("CreateAnonymous");
        BikeId = bikeId is { } model ? Give(model) : 0;
    }

    public ApiClient Client { get; }

    public string Guid { get; } = System.Guid.NewGuid().ToString();

    public int Id => Client.UserId;

    /// <summary>The copy that races are posted with.</summary>
    public int BikeId { get; set; }

    public string Nonce { get; set; } = "";

    public Account Account => Arrange(call => call.Me);

    public int Coins => Account.Coins;

    public T Arrange<T>(Func<Call, T> arrange) => host.Server.Arrange(arrange, Id);

    public int Give(int bikeId) => Arrange(call => Bikes.Give(call, call.Me, bikeId).Id);

    public JsonNode Post(string path, params (string, object?)[] fields) =>
        JsonNode.Parse(Client.PostAsync(path, fields).GetAwaiter().GetResult())!;

    public JsonNode Do(string path, params (string, object?)[] fields) => Accepted(Post(path, fields));

    /// <summary>Sends one request many times at once.</summary>
    public List<JsonNode> Flood(int times, string path, params (string, object?)[] fields) =>
    [
        .. Task.WhenAll(Enumerable.Range(0, times).Select(_ => Client.PostAsync(path, fields))).GetAwaiter().GetResult()
            .Select(body => JsonNode.Parse(body)!),
    ];

    /// <summary>Sends one request many times at once, each with fields of its own.</summary>
    public List<JsonNode> Flood(int times, string path, Func<int, (string, object?)[]> fields) =>
    [
        .. Task.WhenAll(Enumerable.Range(0, times).Select(index => Client.PostAsync(path, fields(index)))).GetAwaiter().GetResult()
            .Select(body => JsonNode.Parse(body)!),
    ];

    public void SignIn(string path, params (string, object?)[] fields)
    {
        Client.Token = Do(path, [("guid", Guid), .. fields]).Text("access_token");
        Client.UserId = (int)Do("UserProfile")["data"]!.Number("id");
    }

    public JsonNode CreateIdentity(string name, string provider = "network") =>
        Do("identity/signin", ("provider", provider), ("name", name), ("passphrase", "wet tyres on"), ("create", 1));

    public void EnterRace() => Nonce = Do("RaceTicketUpdateInfo", ("race_tickets", 4), ("operation", 0)).Text("nonce");

    /// <summary>Spends a ticket for the race, first handing one over when none is left.</summary>
    public void EnterRaceOnTicket()
    {
        Arrange(call => call.Me.Tickets = Math.Max(call.Me.Tickets, 1));
        EnterRace();
    }

    /// <summary>Lets as much time pass as the fastest race on the circuit lasts in any class.</summary>
    public void Ride(int circuit = 1) => host.Wait(RacePace.FastestRaceSeconds(circuit, BikeCategory.Pro));

    /// <summary>A race's record, made when the race is over.</summary>
    public string Record(int score, int coins = 500, int circuit = 1, string instanceId = "0")
    {
        Ride(circuit);
        var data = Client.Encipher(Client.RaceValues(BikeId, Nonce, score, coins, circuit, instanceId));
        Nonce = Nonces.Next(Nonce);
        return data;
    }

    /// <summary>The record that doubles the race entered under this nonce, with or without the social bonus.</summary>
    public string Doubling(string raceNonce, int socialBonus = 0) =>
        Client.Encipher([Id, 1, BikeId, 0, 0, "2026-03-03 17:00:00", Nonces.Next(raceNonce), 1, 0, 50, socialBonus, 0, 0, "", 0, 0]);

    public JsonNode Race(int score, int coins = 500, int circuit = 1)
    {
        EnterRaceOnTicket();
        return Do("QuickRacePostRace", ("data", Record(score, coins, circuit)));
    }

    public JsonNode InboxPage() => Do("ListMessage", ("page", 1), ("per_page", 10));

    public List<JsonNode> Messages(MessageKind kind) => InboxPage().Rows("data").FindAll(row => row.Number("message_type_id") == (int)kind);

    public void Befriend(TestPlayer other) => Do("FriendSecretInvite", ("secret", other.Account.Code));
}
