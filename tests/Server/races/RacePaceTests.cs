/*
 * Moves the server's clock by hand and checks how soon, how often and how highly races, videos and
 * doublings are paid. Most tests take an entry, keep its nonce, encipher a record for it and post
 * that before and after a wait. A record sent too soon is answered with "retry" and the seconds
 * left in "retry_in", and stays good; a final refusal has no "retry". Expected values come mostly
 * from the server's own rules, with a few fixed numbers to hold those rules in place. The last
 * test plays a greedy script for an hour and compares its pay with a flawless player's.
 */
namespace Lapmoor.Server.Tests;

/// <summary>A script is paid no faster and no more than a flawless player who races without a pause.</summary>
public sealed class RacePaceTests(Xunit.Abstractions.ITestOutputHelper output) : ServerTest
{
    /// <summary>
    /// The shortest ride on circuit 1 in the open class, which is the wait that most tests here
    /// count in.
    /// </summary>
    static readonly int OpenRace = RacePace.FastestRaceSeconds(1, BikeCategory.Open);

    [Theory]
    [InlineData(TestPlayer.OpenBike, BikeCategory.Open)]
    [InlineData(TestPlayer.ProBike, BikeCategory.Pro)]
    public void ARecordSentTooSoonWaitsForItsRaceToBeRiddenAndIsThenPaidOnce(int bikeId, string category)
    {
        Me.BikeId = Me.Give(bikeId);
        Me.EnterRace();
        // The record is put together by hand because no time may pass before it is sent. Those
        // from Me.Record are accepted elsewhere without any wait, so they would not show the
        // delay.
        var record = Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, coins: 700));

        var early = Me.Post("QuickRacePostRace", ("data", record));
        Assert.Equal((1, RacePace.FastestRaceSeconds(1, category)), (early.Number("retry"), early.Number("retry_in")));
        // One second before the end the record must still be held, which pins the limit to the
        // exact second.
        Host.Wait(early.Number("retry_in") - 1);
        Assert.Equal(1, Me.Post("QuickRacePostRace", ("data", record)).Number("retry_in"));
        Assert.Equal((10_000, 0), (Me.Coins, Me.Account.RaceCount));

        Host.Wait(1);
        // Three copies are sent together and exactly one may be paid.
        Assert.Single(Me.Flood(3, "QuickRacePostRace", ("data", record)), answer => answer.Error() is null);
        var again = Refused(Me.Post("QuickRacePostRace", ("data", record)));
        // Without "retry" the refusal is final, so a client that repeats its record knows when to
        // stop.
        Assert.Null(again["retry"]);
        Assert.Equal((10_700, 1), (Me.Coins, Me.Account.RaceCount));
    }

    [Fact]
    public void AClockSetBackHoldsNoRaceEnteredAfterItLongerThanItsRide()
    {
        Me.EnterRace();
        Me.Do("QuickRacePostRace", ("data", Me.Record(1000)));
        // The first race now lies five hours ahead of the clock. If the next one had to wait from
        // that moment, it would be held for those hours too, and not just for its own ride.
        Host.Clock.AdjustTime(Host.Clock.GetUtcNow().AddHours(-5));

        Me.EnterRace();
        var record = Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000));
        Assert.Equal(OpenRace, Me.Post("QuickRacePostRace", ("data", record)).Number("retry_in"));
        Host.Wait(OpenRace);
        Accepted(Me.Post("QuickRacePostRace", ("data", record)));
        Assert.Equal(2, Me.Account.RaceCount);
    }

    [Fact]
    public void RacesEnteredTogetherArePaidOneRaceApartAsIfRiddenOneAfterAnother()
    {
        // With no tickets and the next one a day off, the refill alone decides how many races can
        // be entered.
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + Period.Day));
        Me.Do("RaceTicketRefill");
        // ToList makes all the entries now, before the clock moves. Left lazy, they would be taken
        // only when the records are first read.
        var records = Enumerable.Range(0, TicketRules.Capacity).Select(_ =>
        {
            Me.EnterRace();
            return Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, coins: 1_000));
        }).ToList();

        for (var paid = 1; paid <= records.Count; paid++)
        {
            Host.Wait(OpenRace);
            // All records are sent in every round, and each round may pay only one more, although
            // after the first wait every entry is old enough.
            records.ForEach(record => Me.Post("QuickRacePostRace", ("data", record)));
            Assert.Equal(paid, Me.Account.RaceCount);
        }

        // The player starts with 10,000 coins and the refill takes 2,000, which leaves 8,000
        // before the races are paid.
        Assert.Equal(8_000 + TicketRules.Capacity * 1_000, Me.Coins);
    }

    [Fact]
    public void AClockSetBackHoldsARaceForNoLongerThanTheRaceBeforeOrAfterItsEntry()
    {
        Me.EnterRace();
        Host.Wait(OpenRace);
        Assert.Null(Me.Post("QuickRacePostRace", ("data", Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000)))).Error());

        // First case: the clock goes back after a race was paid, so the next one waits for its own
        // ride and no longer.
        Host.Clock.AdjustTime(Host.Clock.GetUtcNow().AddHours(-5));
        Me.EnterRace();
        var record = Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000));
        Assert.Equal(OpenRace, Me.Post("QuickRacePostRace", ("data", record)).Number("retry_in"));
        Host.Wait(OpenRace);
        Assert.Null(Me.Post("QuickRacePostRace", ("data", record)).Error());

        Me.EnterRace();
        record = Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000));
        // Second case: the clock goes back after the entry, which now lies five hours ahead. The
        // record is paid at once and is not held until the clock has caught up.
        Host.Clock.AdjustTime(Host.Clock.GetUtcNow().AddHours(-5));
        Assert.Null(Me.Post("QuickRacePostRace", ("data", record)).Error());
        Assert.Equal(3, Me.Account.RaceCount);
    }

    /// <summary>
    /// Waiting adds nothing. On every circuit of the rotation, a flawless race and one that runs the longest that its clock and
    /// every continue allow are each paid in full as they end, race after race; entries held for four days are paid no more than
    /// the longest race, and a score beyond that is refused.
    /// </summary>
    [Theory]
    [InlineData(BikeCategory.Open, TestPlayer.OpenBike)]
    [InlineData(BikeCategory.Team, TestPlayer.TeamBike)]
    [InlineData(BikeCategory.Pro, TestPlayer.ProBike)]
    public void NoScoreIsPaidBeyondTheLongestRaceOfItsCircuitAndClassHoweverLongItsEntryWasHeld(string category, int bikeId)
    {
        Me.BikeId = Me.Give(bikeId);
        foreach (var circuit in CircuitIds.Rotation)
        {
            // The shortest and the longest race are the two ends of what can be ridden on a
            // circuit, and each is paid in full with no second to spare.
            foreach (var seconds in (int[])[RacePace.FastestRaceSeconds(circuit, category), RacePace.LongestRaceSeconds(circuit, category)])
            {
                Me.EnterRaceOnTicket();
                Host.Wait(seconds);
                Assert.Equal(RaceScoring.Most(category, seconds), Paid(Me.Nonce, (int)RaceScoring.Most(category, seconds), circuit));
            }
        }

        // ToList takes all the entries before the long wait. Each nonce is kept with its circuit,
        // since the next entry replaces Me.Nonce.
        var held = CircuitIds.Rotation.Select(circuit =>
        {
            Me.EnterRaceOnTicket();
            return (Circuit: circuit, Me.Nonce);
        }).ToList();
        Host.Wait(4 * Period.Day + 600);
        foreach (var (circuit, nonce) in held)
        {
            var most = (int)RaceScoring.Most(category, RacePace.LongestRaceSeconds(circuit, category));
            // One point over the limit is refused, and the same entry must then still pay the
            // honest score on the next line.
            Refused(Me.Post("QuickRacePostRace", ("data", Record(nonce, most + 1, circuit))));
            Assert.Equal(most, Paid(nonce, most, circuit));
        }
    }

    /// <summary>
    /// Five entries taken together share the time that has passed, as they do for coins: each record waits for a race as long as
    /// its score needs after the one paid before it, and after four days each is paid no more than the longest race.
    /// </summary>
    [Fact]
    public void EntriesTakenTogetherShareTheTimeThatPassedAndScoreNoMoreForBeingHeld()
    {
        var longest = RacePace.LongestRaceSeconds(1, BikeCategory.Open);
        var most = (int)RaceScoring.Most(BikeCategory.Open, longest);
        var nonces = Enumerable.Range(0, 5).Select(_ =>
        {
            Me.EnterRaceOnTicket();
            return Me.Nonce;
        }).ToList();

        // This is time enough for one longest race, so only the first of the five records can be
        // paid.
        Host.Wait(longest);
        var answers = nonces.Select(nonce => Me.Post("QuickRacePostRace", ("data", Record(nonce, most)))).ToList();
        Assert.Null(answers[0].Error());
        // The wait counts from the race just paid and not from the entry, so each of the other
        // four has a whole race ahead of it.
        Assert.All(answers.Skip(1), answer => Assert.Equal(longest, answer.Number("retry_in")));

        const long Held = 4 * Period.Day + 600;
        Host.Wait(Held);
        var waiting = nonces.Skip(1).ToList();
        // This is what the score would come to if it went on growing through all the time held. It
        // is cut to the highest score a record may carry, so that the refusal is not for a number
        // out of range.
        var claimed = (int)Math.Min(RaceScoring.Most(BikeCategory.Open, longest + Held), RaceRecord.MaxScore);
        Assert.All(waiting, nonce => Refused(Me.Post("QuickRacePostRace", ("data", Record(nonce, claimed)))));
        // Four days hold far more than four races, so the rest are paid one after another without
        // a wait, but none above the longest race.
        Assert.All(waiting, nonce => Assert.Equal(most, Paid(nonce, most, 1)));
        output.WriteLine($"Five entries held {Held:N0} s: each is paid at most {most:N0}, where {claimed:N0} was claimed.");
        Assert.Equal(5L * most, Me.Account.Xp);
    }

    /// <summary>
    /// Unlike Me.Record this takes the nonce as an argument, so entries can be held and sent in any
    /// order, and it leaves the clock alone.
    /// </summary>
    string Record(string nonce, int score, int circuit = 1) =>
        Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, nonce, score, 500, circuit));

    /// <returns>The points that the record was paid.</returns>
    long Paid(string nonce, int score, int circuit)
    {
        // Points are added to the account as experience, so the difference across the post is what
        // this one record was paid.
        var xp = Me.Account.Xp;
        Accepted(Me.Post("QuickRacePostRace", ("data", Record(nonce, score, circuit))));
        return Me.Account.Xp - xp;
    }

    /// <summary>Passing the whole field once from the back, with the best publicist, pays this much in each class.</summary>
    [Theory]
    [InlineData(BikeCategory.Open, TestPlayer.OpenBike, 1_245)]
    [InlineData(BikeCategory.Team, TestPlayer.TeamBike, 2_262)]
    [InlineData(BikeCategory.Pro, TestPlayer.ProBike, 2_637)]
    public void ARaceAndItsDoublingPayNoMoreThanPassingTheWholeFieldOnce(string category, int bikeId, int most)
    {
        Me.BikeId = Me.Give(bikeId);
        // The fixed number holds the rule itself in place, as the rest of the test would follow
        // the rule wherever it went.
        Assert.Equal(most, RaceCoinRules.MostFor(category));
        int Paid(int claim)
        {
            Me.EnterRace();
            // The coins are read after the entry, so that whatever the entry may cost stays out of
            // the sum. The nonce is kept because the doubling has to name its race.
            var (nonce, coins) = (Me.Nonce, Me.Coins);
            Me.Do("QuickRacePostRace", ("data", Me.Record(1000, coins: claim)));
            var raced = Me.Coins - coins;
            // Doublings must lie a video's length apart, and this method runs three times in a
            // row.
            Host.Wait(VideoRules.SpotSeconds);
            Me.Do("QuickRacePostRace", ("data", Me.Doubling(nonce)));
            Assert.Equal(2 * raced, Me.Coins - coins);
            return raced;
        }

        // A claim that is too high is cut down and not refused. In the open class the claims of
        // 10,000, 1,245 and 1,244 pay 1,245, 1,245 and 1,244.
        Assert.Equal((most, most, most - 1), (Paid(10_000), Paid(most), Paid(most - 1)));
        // A doubling is posted to the same path as a race but is not counted as one.
        Assert.Equal(3, Me.Account.RaceCount);
    }

    [Fact]
    public void ALapFasterThanTheCircuitAllowsIsRefusedAndARaceWithoutALapIsPaid()
    {
        string WithLap(int milliseconds)
        {
            Me.EnterRace();
            // The ride is given its time, so that the lap alone decides whether the record is
            // taken.
            Me.Ride();
            var values = Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000);
            // Value 20 holds the lap time, and it has to be set before the values are enciphered.
            values[20] = milliseconds;
            return Me.Client.Encipher(values);
        }

        Refused(Me.Post("QuickRacePostRace", ("data", WithLap(RacePace.FastestLapMilliseconds(1) - 1))));
        // Zero means that no lap was set. It must not be taken for a lap faster than the limit.
        Accepted(Me.Post("QuickRacePostRace", ("data", WithLap(0))));
        Accepted(Me.Post("QuickRacePostRace", ("data", WithLap(RacePace.FastestLapMilliseconds(1)))));
    }

    [Fact]
    public void AFlawlessRaceIsInTheTensOfMillions()
    {
        // The other tests take their expected scores from RaceScoring itself and would not notice
        // if its scale slipped, so these ranges are written out.
        Assert.InRange(RaceScoring.Most(BikeCategory.Open, OpenRace), 20_000_000, 40_000_000);
        Assert.InRange(RaceScoring.Most(BikeCategory.Pro, 2 * OpenRace), 60_000_000, 90_000_000);
    }

    [Fact]
    public void VideoTicketsComeASpotApartAndSoManyADay()
    {
        JsonNode Video() => Me.Post("CurrencyUpdate", ("currency_id", 4), ("amount", 1), ("operation", "add"));
        // No ticket comes by itself for a day, so each entry below runs on a ticket from a video.
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + Period.Day));

        Accepted(Video());
        Me.EnterRace();
        // The second video follows at once, so this refusal is about the time between two videos
        // and not about the day's number.
        Refused(Video(), "end");
        // The count starts at one because the first video was accepted above.
        for (var video = 1; video < VideoRules.TicketsPerDay; video++)
        {
            Host.Wait(VideoRules.SpotSeconds);
            Accepted(Video());
            Me.EnterRace();
        }

        // The time between videos is kept here, which leaves the day's limit as the only reason to
        // refuse.
        Host.Wait(VideoRules.SpotSeconds);
        Refused(Video(), "today");
        Host.Wait(Period.Day);
        // Tickets may have come back during the day, so the hand is emptied again.
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + Period.Day));
        Accepted(Video());
    }

    [Fact]
    public void DoublingsComeASpotApartAndSoManyADayAndOneTooSoonIsKeptForLater()
    {
        string Raced()
        {
            Me.EnterRaceOnTicket();
            var nonce = Me.Nonce;
            Me.Do("QuickRacePostRace", ("data", Me.Record(1000, coins: 100)));
            return nonce;
        }

        // Both races are over before either is doubled, so that the two doublings can follow each
        // other without a gap.
        var (first, second) = (Raced(), Raced());
        Accepted(Me.Post("QuickRacePostRace", ("data", Me.Doubling(first))));
        var early = Me.Post("QuickRacePostRace", ("data", Me.Doubling(second)));
        // The doubling that came too soon gets the same "retry" answer as an early record, and the
        // same nonce is accepted after the wait.
        Assert.Equal((1, VideoRules.SpotSeconds), (early.Number("retry"), early.Number("retry_in")));
        Host.Wait(VideoRules.SpotSeconds);
        Accepted(Me.Post("QuickRacePostRace", ("data", Me.Doubling(second))));

        // Two doublings are done already. There is no wait in this loop because the race ridden
        // before each doubling takes up the time between them.
        for (var doubled = 2; doubled < VideoRules.DoublingsPerDay; doubled++)
        {
            Accepted(Me.Post("QuickRacePostRace", ("data", Me.Doubling(Raced()))));
        }

        var coins = Me.Coins;
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Doubling(Raced()))), "today");
        // The race itself still pays its 100 coins after the day's doublings are used up; only the
        // second 100 is withheld.
        Assert.Equal(coins + 100, Me.Coins);
    }

    [Fact]
    public void TheFreeTournamentNeedsATicketInHandAndIsPacedAndCappedLikeAnyRace()
    {
        var academy = new TestTournament(Host, TestTournament.Academy);
        Me.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + Period.Day));
        var join = Accepted(academy.Join(Me));
        // Joining works without a ticket and even lends the bike, but gives no nonce, and without
        // one no race can be posted.
        Assert.Null(join["data"]!["nonce"]);
        Me.BikeId = (int)join["data"]!.Number("userBikeId");
        Refused(Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", Me.Record(1000, 0, 2, academy.InstanceId))]));

        Me.Arrange(call => call.Me.Tickets = 1);
        Accepted(academy.Join(Me));
        // The record is again made without riding, so that its first posting comes too soon.
        var record = Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, 0, 2, academy.InstanceId));
        Assert.Equal(1, Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", record)]).Number("retry"));
        Host.Wait(RacePace.FastestRaceSeconds(2, BikeCategory.Provided));
        Accepted(Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", record)]));

        Accepted(academy.Join(Me));
        Host.Wait(Period.Hour);
        // The limit comes from the longest race on circuit 2 and not from the hour that the entry
        // was held.
        var most = (int)RaceScoring.Most(BikeCategory.Provided, RacePace.LongestRaceSeconds(2, BikeCategory.Provided));
        Refused(Me.Post("tournament/TournamentRace", [.. academy.Fields, ("data", Me.Record(most + 1, 0, 2, academy.InstanceId))]));
        Assert.Equal(1, Me.Account.RaceCount);
    }

    /// <summary>
    /// A script that knows every way in: refills, videos, entries taken together, the free tournament, the biggest claims and the
    /// doublings, all retried as fast as the server answers, for an hour by the server's clock.
    /// </summary>
    [Fact]
    public void AScriptEarnsInAnHourNoMoreThanAFlawlessPlayerRacingWithoutAPause()
    {
        var academy = new TestTournament(Host, TestTournament.Academy);
        var held = new List<(string Record, string Nonce, string Path, (string, object?)[] Fields)>();
        // This is the score that needs no riding time, so it never adds to the wait, and the
        // script is held back by nothing but the shortest race.
        var most = (int)RaceScoring.Most(BikeCategory.Open, 0);
        var (start, coins) = (Host.Now, Me.Coins);
        while (Host.Now < start + Period.Hour)
        {
            // Refusals are expected here and ignored: the script simply asks for everything in
            // every round.
            Me.Post("CurrencyUpdate", ("currency_id", 4), ("amount", 1), ("operation", "add"));
            Me.Post("RaceTicketRefill");
            var join = academy.Join(Me)["data"];
            // A join may return a nonce that the script already holds, and one entry must not be
            // held as two records.
            if (join?["nonce"] is { } free && held.TrueForAll(each => each.Nonce != free.ToString()))
            {
                var values = Me.Client.RaceValues((int)join.Number("userBikeId"), free.ToString(), most, 0, 2, academy.InstanceId);
                held.Add((Me.Client.Encipher(values), free.ToString(), "tournament/TournamentRace", academy.Fields));
            }

            // It holds six records at most, so that the hour ends in seconds.
            while (held.Count < 6 && Me.Post("RaceTicketUpdateInfo", ("race_tickets", 0), ("operation", 0))["nonce"] is { } nonce)
            {
                var values = Me.Client.RaceValues(Me.BikeId, nonce.ToString(), most, 10_000);
                held.Add((Me.Client.Encipher(values), nonce.ToString(), "QuickRacePostRace", []));
            }

            // The loop runs over a copy because it takes records out of the list.
            foreach (var race in held.ToList())
            {
                var answer = Me.Post(race.Path, [.. race.Fields, ("data", race.Record)]);
                // Only "retry" makes it worth keeping a record. Any other answer, paid or refused,
                // is final.
                if (answer["retry"] is null)
                {
                    held.Remove(race);
                }

                if (answer.Error() is null)
                {
                    Me.Post("QuickRacePostRace", ("data", Me.Doubling(race.Nonce)));
                }
            }

            // Two seconds a round make 1,800 rounds in the hour, so the script is never far behind
            // the moment when a race falls due.
            Host.Wait(2);
        }

        // A flawless player rides one race after another, each the 134 seconds that the simulation takes on this circuit, and
        // takes the doubling of each.
        var (flawlessRaces, eachRace) = (Period.Hour / 134, 2 * RaceCoinRules.MostFor(BikeCategory.Open) + RaceCoinRules.SocialBonus);
        var (races, earned) = (Me.Account.RaceCount, Me.Coins - coins);
        output.WriteLine($"In an hour a script was paid {races} races, {earned:N0} coins and {Me.Account.Xp:N0} points.");
        output.WriteLine($"A flawless player riding without a pause makes {flawlessRaces} races and {flawlessRaces * eachRace:N0} coins.");
        // The division drops the unfinished race, so 3,600 seconds at 134 each allow 26. At least
        // one must be paid, or a script that got nowhere would pass the test.
        Assert.InRange(races, 1, flawlessRaces);
        // That comes to 26 times twice 1,245 coins, which is 64,740, plus 26 social bonuses. What
        // the script spent on refills is already taken off its earnings.
        Assert.InRange(earned, 0, flawlessRaces * eachRace);
    }
}
