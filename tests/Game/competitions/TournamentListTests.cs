/*
 * Checks which tournaments of a server reply are listed for a player, how their records are read
 * and sorted, and which bikes a restriction admits. The constructor fixes the player that the
 * rules are measured against. Record builds a record that passes, and a case changes only the
 * fields it is about, so the outcome comes from that change. List sends the records through
 * GenerateTournamentList and returns what the shared Tournament.Instance then holds.
 */
namespace Lapmoor.Tests;

public sealed class TournamentListTests : ModelTest
{
    /// <summary>
    /// The text must end in a bar, because each case appends the seven fields of NoWindows or seven
    /// of its own.
    /// </summary>
    const string Rules = "1|1|0|0|3|0|1||70|1|5|0|";
    const string NoWindows = "0|0|0|0|0|0|1";

    public TournamentListTests()
    {
        // Level 5, 10 races, division 3, and one bike with 3 upgrades.
        (Player.Instance.UserLevel, Player.Instance.RaceOrdinal) = (5, 10);
        Own(26);
    }

    /// <summary>
    /// The range 5 to 20 admits the player and 11 to 20 does not, while a reversed 20 to 11 hides
    /// nothing. Country codes match by case, so gb does not admit GB. A prize bike hides the
    /// tournament once it is owned, as 26 is here.
    /// </summary>
    [Theory]
    [InlineData("configs", Rules + "10|0|6|0|0|0|1", false)]
    [InlineData("configs", Rules + "10|0|10|0|0|0|1", true)]
    [InlineData("configs", Rules + "0|0|0|0|5|20|1", true)]
    [InlineData("configs", Rules + "0|0|0|0|11|20|1", false)]
    [InlineData("configs", Rules + "0|0|0|0|20|11|1", true)]
    [InlineData("configs", Rules + "0|30|0|3|0|0|1", true)]
    [InlineData("configs", Rules + "0|30|0|4|0|0|1", false)]
    [InlineData("configs", Rules + "0|2|0|1|0|0|1", false)]
    [InlineData("configs", Rules + NoWindows + "|500|3|3", true)]
    [InlineData("configs", Rules + NoWindows + "|500|2|2", false)]
    [InlineData("configs", Rules + NoWindows + "|5000|3|3", false)]
    [InlineData("countryWhiteList", "FR|GB", true)]
    [InlineData("countryWhiteList", "gb|**", false)]
    [InlineData("prize1", "3|||26|1", false)]
    [InlineData("prize1", "3|||27|1", true)]
    public void ARuleHidesATournamentUnlessThePlayerHasJoinedIt(string key, string value, bool isShown)
    {
        Assert.Equal(isShown, List([Record(1, (key, value))]).Count == 1);

        // The same record is sent again with an entry for tournament 1. Having joined outweighs
        // the rule, and the last part of the entry, 126, becomes userBikeId.
        var joined = List([Record(1, (key, value))], "1|i1|126").Single();
        Assert.Equal((true, 126), (joined.isJoined, joined.userBikeId));
    }

    /// <summary>
    /// The bad record stands between two good ones, which shows that reading goes on after it. In
    /// the first timestamp case the end equals the current time, which already counts as ended.
    /// </summary>
    [Theory]
    [InlineData("excl", "3,7|9")]
    [InlineData("timestamp", "i2||2030-01-01T00:00:00Z|2030-01-02T00:00:00Z|2030-01-02T00:00:00Z")]
    [InlineData("excl", "3,,9")]
    [InlineData("configs", Rules + NoWindows + "|0")]
    [InlineData("configs", Rules + NoWindows + "|0|0")]
    [InlineData("desc", "two|name|1|0|s|s|1")]
    [InlineData("timestamp", "i2||soon|later|now")]
    [InlineData("topUser", "")]
    public void AnEndedExcludingOrMalformedRecordIsLeftOutAndTheRestAreKept(string key, string value) =>
        Assert.Equal([1, 3], List([Record(1), Record(2, (key, value)), Record(3)]).Select(entry => entry.tournamentId));

    [Fact]
    public void RecordsAreReadAndSorted()
    {
        // Tournament 1 is sent first but its configs end in 9 against 1, so it sorts behind
        // tournament 2.
        var late = Record(1, ("configs", Rules + "0|0|0|0|0|0|9"));
        var entry = List([late, Record(2, ("bikeRstr", "OPEN|Pro Team"), ("prize2", "2|||5|10"), ("prize4", "1|||5|20"))])[0];
        // A prize4 without a prize3 is not counted, which leaves two prizes. From noon to midnight
        // is 43200 seconds.
        Assert.Equal((2, 2, 43200), (entry.tournamentId, entry.prizes.Count, entry.SecondsLeft));
        Assert.Equal(["open", "pro_bike"], entry.bikeRestriction);
        Assert.Empty(entry.circuitRestriction);
    }

    [Fact]
    public void BuyingThePrizeBikeRemovesEveryTournamentThatOffersIt()
    {
        // The list must be made before bike 27 is owned, or both tournaments would be hidden at
        // once and the removal would have nothing to do.
        List([Record(1, ("prize1", "3|||27|1")), Record(2, ("prize1", "3|||27|1")), Record(3)]);
        Own(26, 27);
        Tournament.Instance.RemoveTournamentFromList(null);
        Assert.Equal(3, Tournament.Instance.tournaments.Single().tournamentId);
    }

    /// <summary>
    /// The order of the parts matters: team|5 lets the player enter and 5|team does not, though
    /// neither offers a bike. The loaned bike 60 is offered for provided alone, but not for
    /// open|provided.
    /// </summary>
    [Theory]
    [InlineData("none", true, new[] { 26, 5, 60 })]
    [InlineData("open|provided", true, new[] { 26 })]
    [InlineData("provided", false, new[] { 60 })]
    [InlineData("provided|60", true, new[] { 60 })]
    [InlineData("team|5", true, new int[0])]
    [InlineData("5|team", false, new int[0])]
    [InlineData("", false, new int[0])]
    public void ARestrictionDecidesEntryAndTheBikesOnOffer(string restriction, bool mayEnter, int[] offered)
    {
        Own(26, 5);
        Bikes.Instance.AddProvidedBike(60, 900);
        var model = Tournament.Instance;
        model.selectedTournament.bikeRestriction = [.. restriction.Split('|')];
        Assert.Equal(mayEnter, model.CheckAllowedBikes());
        Assert.Equal(offered, model.CheckRestrictedBikes(Bikes.Instance.ownedBikes).Select(bike => bike.id));

        (model.selectedTournament.winningCondition, model.selectedTournament.userBikeId) = (WinCondition.Cumulative, 105);
        // Once a bike has been entered in a cumulative tournament, it is the only one on offer,
        // whatever the restriction of the case says.
        Assert.Equal(5, model.CheckRestrictedBikes(Bikes.Instance.ownedBikes).Single().id);
    }

    static List<TournamentEntry> List(object[] data, params string[] joined)
    {
        var isDone = false;
        var reply = Sent(new { division = 3, countryCode = "GB", data, data1 = joined.Select(d => new { d }) });
        Tournament.Instance.GenerateTournamentList(reply, () => isDone = true);
        // The callback has to run before GenerateTournamentList returns, because the list is read
        // straight afterwards.
        Assert.True(isDone);
        return Tournament.Instance.tournaments;
    }

    static Dictionary<string, string?> Record(int id, params (string Key, string Value)[] changes)
    {
        Dictionary<string, string?> record = new()
        {
            ["desc"] = $"{id}|name|1|0|sponsor|slogan|1",
            ["configs"] = Rules + NoWindows,
            ["prize1"] = "1|||500|1",
            ["bikeRstr"] = "none",
            ["isCompAllowd"] = "all",
            ["circuitRstr"] = null,
            ["topUser"] = "|||||0",
            ["countryWhiteList"] = "ALL",
            ["timestamp"] = $"i{id}||2030-01-01T00:00:00Z|2030-01-02T00:00:00Z|2030-01-01T12:00:00Z",
            ["numEntrants"] = "0",
        };
        // Setting by key overwrites a field that exists and adds one that does not, such as excl
        // or prize2.
        Array.ForEach(changes, change => record[change.Key] = change.Value);
        return record;
    }
}
