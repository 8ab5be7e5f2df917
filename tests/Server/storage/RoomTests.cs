/*
 * Measures a real SQLite file by its page count before and after a flood of rows, and checks that
 * opening an older file switches it to a mode in which it can shrink.
 */
using Lapmoor.Server.Storage;

namespace Lapmoor.Server.Tests;

/// <summary>The database file shrinks when rows go, so that a flood of requests leaves no lasting mark on the disk.</summary>
public sealed class RoomTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("lapmoor-room-").FullName;

    string DatabasePath => Path.Combine(folder, "server.db");

    [Fact]
    public void RowsThatGoGiveTheirRoomBack()
    {
        using var db = Database.Open(DatabasePath, mayBeEmpty: true);
        var empty = Pages(db);
        var answer = new byte[8_000];
        db.InTransaction(() => Enumerable.Range(0, 2_000).Sum(index => db.Run($"""
            INSERT INTO request_outcomes (user_id, request_id, answer, made_at) VALUES (1, {index.ToString()}, {answer}, 0)
            """)));
        // 2,000 answers of 8,000 bytes make about 3,900 pages of SQLite's default 4,096 bytes, so
        // 3,000 leaves some slack.
        Assert.InRange(Pages(db), empty + 3_000, long.MaxValue);

        db.InTransaction(() => db.Run($"DELETE FROM request_outcomes"));
        Assert.InRange(Pages(db), 0, empty + 10);
    }

    [Fact]
    public void AnEarlierDatabaseIsRebuiltOnceSoThatItCanGiveRoomBack()
    {
        UpgradeTests.LoadEarlierDatabase(folder);
        using var db = Database.Open(DatabasePath, mayBeEmpty: false);
        // Mode 2 is incremental vacuum. SQLite moves a filled file from mode 0 to it only by a
        // full VACUUM, so the user row below shows that the data outlived the rebuild.
        Assert.Equal(2, db.Number($"PRAGMA auto_vacuum"));
        Assert.True(db.Any($"SELECT 1 FROM users WHERE id = 242"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static long Pages(Database db) => db.Number($"PRAGMA page_count");
}
