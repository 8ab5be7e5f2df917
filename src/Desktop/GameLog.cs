using System.Text;
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>
/// Writes the log of one run to <c>game.log</c> in the data folder, and keeps the last run's beside it as <c>game.previous.log</c>;
/// faults and what the player is told also go to the terminal. Writing never ends the game: a line that does not fit on the disk
/// is lost, and the player hears once why.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    readonly Lock gate = new();
    readonly string path;
    readonly Stream? file;
    bool isFailing;

    public GameLog(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        try
        {
            KeepPrevious(dataFolder);

            // Unbuffered, so that a line the disk refused is not tried again ahead of the next.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Failed(fault);
        }
    }

    public void Write(LogEntry entry)
    {
        // A sentence for the player reads on the terminal as it does in the window.
        if (entry.Level >= LogLevel.Notice)
        {
            Console.Error.WriteLine(entry.Level == LogLevel.Notice ? entry.Message : entry.ToString());
        }

        var line = Encoding.UTF8.GetBytes(entry + "\n");
        lock (gate)
        {
            var end = file?.Position ?? 0;
            try
            {
                file?.Write(line);
                isFailing = false;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Failed(fault);
                CutBackTo(end);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                file?.Dispose();
            }
            catch (IOException)
            {
                // What could not be written is lost either way.
            }
        }
    }

    // Whatever part of the line did fit is taken away again, so that the next one begins where it did.
    void CutBackTo(long end)
    {
        try
        {
            file!.SetLength(end);
            file.Position = end;
        }
        catch (IOException)
        {
            // The line stays cut short.
        }
    }

    // Renaming takes no room, so the last run's log is kept even on a full disk.
    static void KeepPrevious(string dataFolder)
    {
        var last = Path.Combine(dataFolder, FileName);
        if (File.Exists(last) && new FileInfo(last).Length > 0)
        {
            File.Move(last, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        }
    }

    void Failed(Exception fault)
    {
        if (isFailing)
        {
            return;
        }

        isFailing = true;

        // A full disk is told in the window and on the terminal, once, by the game.
        if (!DiskSpace.Noted(fault, path))
        {
            Console.Error.WriteLine($"{path} cannot be written to, so this run keeps no log: {fault.Message}");
        }
    }
}
