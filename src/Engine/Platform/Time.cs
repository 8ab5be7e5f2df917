namespace Lapmoor.Engine;

/// <summary>Frame time, and the calendar of the clock that the world was handed.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Delta => World.Current.Delta;

    /// <summary>The sum of all frame times.</summary>
    public static double Elapsed => World.Current.Elapsed;

    public static long Frame => World.Current.Frame;

    public static TimeProvider Clock => World.Current.Options.Clock;

    public static DateTime UtcNow => (World.Current.FellAsleepAt ?? Clock.GetUtcNow()).UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
