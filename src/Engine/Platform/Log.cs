/*
 * Gives each message a level and passes it as a LogEntry to the log in the running world's
 * options. With no running world, or one that is not logging, the message is dropped.
 */
namespace Lapmoor.Engine;

/// <summary>Writes to the running world's log. A playthrough fails on missing content and on exceptions.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Notice(string sentence) => Write(LogLevel.Notice, sentence);

    public static void Missing(string kind, string name) => Write(LogLevel.MissingContent, $"There is no {kind} \"{name}\".");

    /// <summary>
    /// Formatting the whole exception keeps its type and stack trace, not just its message.
    /// </summary>
    public static void Exception(Exception exception, string source = "") => Write(LogLevel.Exception, $"{source}: {exception}");

    static void Write(LogLevel level, string message)
    {
        if (World.Running is { IsLogging: true } world)
        {
            world.Options.Log(new LogEntry(level, message));
        }
    }
}
