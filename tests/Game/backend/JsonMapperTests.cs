/*
 * Maps a sample component to JSON and back, to pin down which fields are written, how values
 * convert and whether a list is extended or replaced.
 */
using Tavrisol;

namespace Lapmoor.Tests.Backend;

public sealed class JsonMapperTests
{
    [Fact]
    public void WritesTheKindsItKnowsAndLeavesOutTheRest()
    {
        var team = new Team { name = "A", points = 3, budget = 9, riders = [new() { number = 7 }] };
        Assert.Equal(
            """{"points":3,"riders":[{"number":7}],"captain":null,"laps":[]}""", JSONExtension.ObjectToJSON(team, "name, points", false));
        // The flag limits the output to fields marked with the attribute, here the name.
        Assert.Equal("""{"name":"A"}""", JSONExtension.ObjectToJSON(team, true));
    }

    [Fact]
    public void ReadsIntoFieldsAndAppendsOnlyToAComponentsLists()
    {
        const string json = """{"points":2.5,"budget":"12","riders":[{"number":1},{"number":2}],"captain":{"number":3},"laps":[1.5]}""";
        var team = new Team { riders = [new()] };
        JSONExtension.JSONToComponent(json, team);
        // The 2.5 lands in an int as 2, the quoted 12 in a long, and the two riders join the one
        // already there, making 3.
        Assert.Equal((2, 12L, 3, 3, 1.5f), (team.points, team.budget, team.riders.Count, team.captain!.number, team.laps[0]));
        // Reading the same JSON this way yields 2 riders rather than 3 + 2 = 5.
        Assert.Equal(2, JSONExtension.DictionaryToObject(WwwHandler.ConvertJsonToDict(json), team).riders.Count);
        Assert.Equal([4, null], JSONExtension.JSONListToObjects<Rider>("""[{"number":4},{}]""")!.Select(rider => rider?.number));
        Assert.Null(JSONExtension.JSONListToObjects<Rider>("[]"));
    }

    sealed class Rider
    {
        public int number;
    }

    sealed class Team : Component
    {
        [JSONableField]
        public string name = "";
        public int points;
        public long budget;
        public List<Rider> riders = [];
        public Rider? captain = null;
        public float[] laps = [];
    }
}
