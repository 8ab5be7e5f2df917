/*
 * Pairs a message with its level, printed like "[Warning] text".
 */
namespace Lapmoor.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}
