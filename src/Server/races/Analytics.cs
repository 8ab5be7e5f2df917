namespace Lapmoor.Server.Races;

/// <summary>Keeps the latest detailed race reports for whoever tunes the game. They pay nothing.</summary>
static class Analytics
{
    const int ValueCount = 66;
    const int Kept = 10_000;

    public static object Post(Call call)
    {
        var record = RecordValues.Read(call) is { Count: ValueCount } whole ? whole : throw RecordValues.Refused();
        var id = call.Db.Number($"INSERT INTO analytics VALUES (NULL, {call.Me.Id}, {record.Text}, {call.Now}) RETURNING id");
        call.Db.Run($"DELETE FROM analytics WHERE id <= {id - Kept}");
        return Wire.Done;
    }
}
