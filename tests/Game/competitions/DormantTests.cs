using Tavrisol;

namespace Lapmoor.Tests;

public sealed class DormantTests : ModelTest
{
    [Fact]
    public void TheOlderListUpdatesItsRowsInPlace()
    {
        var screen = new TournamentSelectionController2 { grid = new Grid(), itemTemplate = new(Row) };
        screen.ShowTournaments([Record("Spring"), Record("Summer")]);
        var (spring, summer) = (screen.tournamentsDatabase["Spring"], screen.tournamentsDatabase["Summer"]);

        screen.ShowTournaments([Record("Summer", isJoined: true)]);
        Assert.Same(summer, screen.tournamentsDatabase.Values.Single());
        Assert.Equal((true, true, 86400), (spring.Owner.IsDestroyed, summer.raceButton.ActiveSelf, summer.EndTime));

        static TournamentObject Record(string name, bool isJoined = false) =>
            new() { name = name, on_race = isJoined, start_date = "2030-01-01T00:00:00Z", end_date = "2030-01-02T00:00:00Z" };

        static TournamentItem Row() => new()
        {
            tournamentName = new(),
            tournamentEnds = new(),
            circuitName = new(),
            raceButton = new("Race"),
            entryButton = new("Enter"),
        };
    }

    [Fact]
    public void AChampionshipExportReadsBack()
    {
        var written = new ZEV { current_rounds = { round = 3 }, seasonEntries = [new() { rider = { rider_last_name = "Norvang" } }] };
        var read = new ZEV { json = JSONExtension.ObjectToJSON(written, JSONableOnly: false) };
        read.DeserialzeJson();
        Assert.Equal((3, "Norvang"), (read.current_rounds.round, read.seasonEntries.Single().rider.rider_last_name));
    }
}
