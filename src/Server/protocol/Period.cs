namespace Lapmoor.Server.Protocol;

/// <summary>A stretch of time that repeats without end. All of them count from one Monday, midnight UTC.</summary>
readonly record struct Period(long Length, long Offset = 0)
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;
    public const long Week = 7 * Day;

    const long FirstMonday = 4 * Day;

    public static Period Daily { get; } = new(Day);

    public static Period Weekly { get; } = new(Week);

    public long NumberAt(long time) => (time - FirstMonday - Offset) / Length;

    public long StartOf(long number) => FirstMonday + Offset + number * Length;

    public long NextStart(long time) => StartOf(NumberAt(time) + 1);
}
