/*
 * Checks what a posted race record pays and when it is refused. A test enters a race, takes the
 * nonce of that entry, builds an enciphered record around it and posts it to QuickRacePostRace. A
 * doubling goes to the same request and names the nonce of a race that has been paid. Flood
 * repeats a request, so the balances afterwards show whether anything was paid twice; the sums
 * start from a new player's 10,000 coins.
 */
namespace Lapmoor.Server.Tests;

public sealed class RaceRecordTests : ServerTest
{
    [Fact]
    public void ARacePaysCoinsExperienceAndTheLevelBonusOnce()
    {
        // Ten points short of the boundary, so the ten that follow land exactly on EndOf(9), where
        // level 10 is expected.
        var xp = (long)LevelCurve.Standard.EndOf(9) - 10;
        Me.Arrange(call => call.Me.Xp = xp);
        Me.EnterRace();
        var data = Me.Record(score: 10, coins: 640);
        Me.Do("SendUserLevel", ("xp_points", xp + 10), ("level", 10));

        // One of the five copies may succeed. 10,640 is the starting 10,000 plus 640, and the ten
        // points are in the total once although both the level report and the record bring them.
        var answer = Me.Flood(5, "QuickRacePostRace", ("data", data)).Single(each => each.Error() is null);
        Assert.Equal((10_640, 30, 1), (answer.Number("coins"), answer.Number("diamonds"), answer.Number("race_count")));
        Assert.Equal((xp + 10, 10), (Me.Account.Xp, Me.Account.Level));
    }

    // The game forgets a record only when its refusal says "taken" or "never"; one that was not read, or is another player's,
    // it keeps for a start with the right key or that player.
    [Fact]
    public void EveryBadRecordIsRefusedWithWhatBecameOfItAndPaysNothing()
    {
        var other = Host.NewPlayer();
        // Numbers count from one, so With(1, ...) replaces index 0. Each such record differs from
        // the base in a single place, which ties its refusal to that value.
        string With(int number, object value) =>
            Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, "", 1000).Select((each, index) => index == number - 1 ? value : each));
        var underAnotherKey = new AesEncryptionWrapper(new string('k', 32), new string('v', 32))
            .AES_encrypt(string.Join('+', Me.Client.RaceValues(Me.BikeId, "", 1000)));
        (string Fate, string[] Records)[] cases =
        [
            ("unreadable", ["not Base64", "AAAA", Convert.ToBase64String(new byte[64]), Me.Client.Encipher([]), underAnotherKey]),
            ("not_yours", [With(1, other.Id)]),
            ("never", [
                Me.Client.Encipher([Me.Id, 1]), With(2, 21), With(3, other.BikeId), With(4, -5), With(4, "3000000000"), With(5, 10_101),
                With(5, "x"), With(7, "never issued"), With(8, 1), With(14, "a+b"), With(16, "t101-1"), With(20, 99),
            ]),
        ];

        // Taken after NewPlayer has written its account, so that an equal version at the end means
        // no refused record changed the data.
        var before = Host.DataVersion;
        foreach (var (fate, records) in cases)
        {
            // Distinct followed by Assert.Single demands the same JSON for a whole group: the
            // answer tells the record's fate, but not which value was wrong.
            var answers = records.Select(data => Refused(Me.Post("QuickRacePostRace", ("data", data))).ToJsonString()).Distinct();
            Assert.Equal(fate, JsonNode.Parse(Assert.Single(answers))!.Text("record"));
        }

        Assert.Equal(before, Host.DataVersion);
    }

    [Fact]
    public void ARecordOrADoublingPaidAlreadyIsRefusedAsTaken()
    {
        Me.EnterRace();
        // The nonce is kept before the record is posted, because the doubling must name this race
        // whatever Me.Nonce holds later.
        var (nonce, data) = (Me.Nonce, Me.Record(1000, coins: 500));
        Me.Do("QuickRacePostRace", ("data", data));
        var doubling = Me.Doubling(nonce);
        Me.Do("QuickRacePostRace", ("data", doubling));

        Assert.Equal("taken", Refused(Me.Post("QuickRacePostRace", ("data", data))).Text("record"));
        Assert.Equal("taken", Refused(Me.Post("QuickRacePostRace", ("data", doubling))).Text("record"));
        // 10,000 + 500 for the race + 500 for its doubling; the two repeats add nothing.
        Assert.Equal(11_000, Me.Coins);
    }

    [Fact]
    public void ARecordWithoutAnEntryIsPaidNothingAlongTheChainOrAfterSigningInAgain()
    {
        // With no ticket left and the next one a day away, no entry can become affordable while
        // the loop runs.
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + Period.Day));
        var before = Me.Coins;
        for (var race = 0; race < 20; race++)
        {
            Refused(Me.Post("QuickRacePostRace", ("data", Me.Record(100_000, coins: 10_000))));
        }

        // A new sign-in and an empty nonce start the chain afresh. Two records are tried, so that
        // neither the first nor its successor passes for an entered race.
        Me.SignIn("CreateAnonymous");
        Me.Nonce = "";
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Record(100_000, coins: 10_000))));
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Record(100_000, coins: 10_000))));
        Refused(Me.Post("RaceTicketUpdateInfo", ("race_tickets", 0), ("operation", 0)));
        Assert.Equal((before, 0), (Me.Coins, Me.Account.RaceCount));
    }

    [Fact]
    public void EachEntryPaysOneRecordHoweverLateOrOftenItArrives()
    {
        Me.EnterRace();
        // Two different records, scoring 1000 and 2000, share one nonce. They show that the entry
        // is what gets used up, not the exact text of the record.
        var (first, again) = (Me.Record(1000), Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 2000)));
        Me.EnterRace();
        var second = Me.Record(1000);
        Me.SignIn("CreateAnonymous");

        // The later entry is paid first and after another sign-in, so the older one must survive
        // both to be paid below.
        Assert.Equal(1, Me.Do("QuickRacePostRace", ("data", second)).Number("race_count"));
        Me.Ride();
        Assert.Single(Me.Flood(4, "QuickRacePostRace", ("data", first)), answer => answer.Error() is null);
        Refused(Me.Post("QuickRacePostRace", ("data", again)));
        // Two entries at 500 coins each make 11,000; the record scoring 2000 under the used entry
        // adds neither coins nor a race.
        Assert.Equal((2, 11_000), (Me.Account.RaceCount, Me.Coins));
    }

    /// <summary>
    /// The bonus is 100 coins and is part of the claimed sum. Without a sign-in, a claim of 600
    /// with the bonus pays 600 - 100 = 500. A claim of 10,100 is cut to 1,245 for the race itself,
    /// and the bonus comes on top of that limit: 1,245 + 100 = 1,345.
    /// </summary>
    [Theory]
    [InlineData(false, 600, false, 600)]
    [InlineData(false, 600, true, 500)]
    [InlineData(false, 10_100, false, 1_245)]
    [InlineData(true, 600, true, 600)]
    [InlineData(true, 10_100, true, 1_345)]
    [InlineData(true, 10_100, false, 1_245)]
    public void TheSocialBonusIsPaidOnlyToAPlayerWhoHasSignedIn(bool hasSignedIn, int coins, bool claimsBonus, int paid)
    {
        Me.Arrange(call => call.Me.Picture = hasSignedIn ? "signed-in.png" : "");
        Me.EnterRace();
        var values = Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, coins);
        values[10] = claimsBonus ? 1 : 0;
        // Read after the entry, so that only what the record pays is measured.
        var before = Me.Coins;
        Me.Ride();
        Me.Do("QuickRacePostRace", ("data", Me.Client.Encipher(values)));
        Assert.Equal(paid, Me.Coins - before);
    }

    [Fact]
    public void ADoublingPaysItsOwnRaceOnceAndOnlyAfterThatRaceIsPaid()
    {
        // Enters, rides and posts one race, then returns the nonce it was entered under, which a
        // doubling needs to name it.
        string Raced(int coins, bool hasSocialBonus = false)
        {
            Me.EnterRace();
            var (nonce, values) = (Me.Nonce, Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, coins));
            values[10] = hasSocialBonus ? 1 : 0;
            Me.Ride();
            Me.Do("QuickRacePostRace", ("data", Me.Client.Encipher(values)));
            return nonce;
        }

        // Entered but not yet paid, so there is nothing to double.
        Me.EnterRace();
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Doubling(Me.Nonce, socialBonus: 1))));
        // Must come before the first race, since a player without a picture would lose the bonus
        // it claims.
        Me.Arrange(call => call.Me.Picture = "signed-in.png");
        var (first, second) = (Raced(600, hasSocialBonus: true), Raced(300));

        // The two races bring 10,000 + 600 + 300 = 10,900. Doubling the first adds 500, not 600,
        // because the bonus is not doubled: 11,400.
        var once = Me.Flood(3, "QuickRacePostRace", ("data", Me.Doubling(first, socialBonus: 1))).Single(each => each.Error() is null);
        Assert.Equal(11_400, once.Number("coins"));
        Host.Wait(VideoRules.SpotSeconds);
        // This race had no bonus, so nothing is taken off although the doubling claims one: 11,400
        // + 300 = 11,700.
        Assert.Equal(11_700, Me.Do("QuickRacePostRace", ("data", Me.Doubling(second, socialBonus: 1))).Number("coins"));
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Doubling(second, socialBonus: 1))));
        Assert.Equal(11_700, Me.Coins);
    }
}
