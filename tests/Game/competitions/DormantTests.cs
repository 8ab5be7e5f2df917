/*
 * Writes a ZEV to JSON, hands the text to a second ZEV and checks that DeserialzeJson restores the
 * round and the nested rider name.
 */
using Tavrisol;

namespace Lapmoor.Tests;

public sealed class DormantTests : ModelTest
{
    [Fact]
    public void AChampionshipExportReadsBack()
    {
        var written = new ZEV { current_rounds = { round = 3 }, seasonEntries = [new() { rider = { rider_last_name = "Norvang" } }] };
        var read = new ZEV { json = JSONExtension.ObjectToJSON(written, JSONableOnly: false) };
        read.DeserialzeJson();
        Assert.Equal((3, "Norvang"), (read.current_rounds.round, read.seasonEntries.Single().rider.rider_last_name));
    }
}
