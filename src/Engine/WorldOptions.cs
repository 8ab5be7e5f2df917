namespace Lapmoor.Engine;

/// <summary>What a world is handed from outside, so that the same options and input give the same run.</summary>
public sealed record WorldOptions
{
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public Action<LogEntry> Log { get; init; } = _ => { };
}
