using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>Writes the log of one run to <c>game.log</c> in the data folder; faults and what the player is told also go to the terminal.</summary>
sealed class GameLog(string dataFolder) : IDisposable
{
    readonly TextWriter file = TextWriter.Synchronized(new StreamWriter(Path.Combine(dataFolder, "game.log")) { AutoFlush = true });

    public void Write(LogEntry entry)
    {
        file.WriteLine(entry);
        // A sentence for the player reads on the terminal as it does in the window.
        if (entry.Level >= LogLevel.Notice)
        {
            Console.Error.WriteLine(entry.Level == LogLevel.Notice ? entry.Message : entry.ToString());
        }
    }

    public void Dispose() => file.Dispose();
}
