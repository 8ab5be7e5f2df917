/*
 * Runs a server that is told it is in Indonesia, and checks that joining and listing tournaments
 * follow that setting and not the country code in the request.
 */
namespace Lapmoor.Server.Tests;

public sealed class CountryTests : IDisposable
{
    const int ForIndia = 4660;
    const int ForIndonesia = 4663;

    readonly TestServer host = new(country: "ID");

    [Fact]
    public void ACountrysTournamentIsForTheCountryThatTheServerGivesWhateverTheGameNames()
    {
        var player = host.NewPlayer();
        JsonNode Join(int tournamentId, string named) =>
            player.Post("tournament/TournamentJoin", [.. new TestTournament(host, tournamentId).Fields, ("countryCode", named)]);

        // Both players' claims are untrue to the server's setting: naming India does not open
        // India's tournament, and naming Britain does not close Indonesia's.
        Refused(Join(ForIndia, "IN"), "another country");
        Accepted(Join(ForIndonesia, "GB"));

        var list = player.Do("tournament/TournamentList", ("countryCode", "IN"));
        var listed = list.Rows("data").Select(record => record.Text("countryWhiteList")).ToList();
        Assert.Equal(("ID", true, false), (list.Text("countryCode"), listed.Contains("ID"), listed.Contains("IN")));
    }

    public void Dispose() => host.Dispose();
}
