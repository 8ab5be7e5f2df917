namespace Lapmoor.Server.Tests;

public sealed class RaceRecordTests : ServerTest
{
    [Fact]
    public void ARacePaysCoinsExperienceAndTheLevelBonusOnce()
    {
        var xp = (long)LevelCurve.Standard.EndOf(9) - 10;
        Me.Arrange(call => call.Me.Xp = xp);
        Me.EnterRace();
        var data = Me.Record(score: 10, coins: 640);
        Me.Do("SendUserLevel", ("xp_points", xp + 10), ("level", 10));

        var answer = Me.Flood(5, "QuickRacePostRace", ("data", data)).Single(each => each.Error() is null);
        Assert.Equal((10_640, 30, 1), (answer.Number("coins"), answer.Number("diamonds"), answer.Number("race_count")));
        Assert.Equal((xp + 10, 10), (Me.Account.Xp, Me.Account.Level));
    }

    [Fact]
    public void EveryBadRecordGetsTheSameRefusalAndPaysNothing()
    {
        var other = Host.NewPlayer();
        string With(int number, object value) =>
            Me.Client.Encipher(Me.Client.RaceValues(Me.BikeId, "", 1000).Select((each, index) => index == number - 1 ? value : each));
        string[] records =
        [
            "not Base64", "AAAA", Convert.ToBase64String(new byte[64]), Me.Client.Encipher([]), Me.Client.Encipher([Me.Id, 1]),
            With(1, other.Id), With(2, 21), With(3, other.BikeId), With(4, -5), With(4, "3000000000"), With(5, 10_101), With(5, "x"),
            With(7, "never issued"), With(8, 1), With(14, "a+b"), With(16, "t101-1"), With(20, 99),
        ];

        var before = Host.DataVersion;
        Assert.Single(records.Select(data => Refused(Me.Post("QuickRacePostRace", ("data", data))).ToJsonString()).Distinct());
        Assert.Equal(before, Host.DataVersion);
    }

    [Fact]
    public void TheChainSurvivesLostRecordsTicketlessRacesAndSigningInAgainButNotAReplay()
    {
        var first = Me.Record(1000);
        Me.Do("QuickRacePostRace", ("data", first));
        Me.EnterRace();
        var overtaken = Me.Record(1000);
        Me.Race(1000);
        Refused(Me.Post("QuickRacePostRace", ("data", overtaken)));

        Me.SignIn("CreateAnonymous");
        Me.Race(1000);

        Me.SignIn("CreateAnonymous");
        Refused(Me.Post("QuickRacePostRace", ("data", first)));
        Me.Nonce = "";
        Assert.Equal(4, Me.Race(1000).Number("race_count"));
    }

    [Fact]
    public void DoublingPaysTheRacesOwnCoinsOnceAndLeavesTheNonceForTheNextRace()
    {
        string Doubling() => Me.Client.Encipher([Me.Id, 1, Me.BikeId, 0, 0, "2026-03-03 17:00:00", Me.Nonce, 1, 0, 50, 1, 0, 0, "", 0, 0]);
        Refused(Me.Post("QuickRacePostRace", ("data", Doubling())));
        var withSocialBonus = Me.Client.RaceValues(Me.BikeId, Me.Nonce, 1000, coins: 600);
        withSocialBonus[10] = 1;
        Me.Do("QuickRacePostRace", ("data", Me.Client.Encipher(withSocialBonus)));
        Me.Nonce = Nonces.Next(Me.Nonce);

        var doubling = Doubling();
        Assert.Equal(11_100, Me.Flood(3, "QuickRacePostRace", ("data", doubling)).Single(each => each.Error() is null).Number("coins"));
        Assert.Equal(2, Me.Race(1000).Number("race_count"));
        Refused(Me.Post("QuickRacePostRace", ("data", doubling)));
    }
}
