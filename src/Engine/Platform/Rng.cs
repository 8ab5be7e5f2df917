namespace Lapmoor.Engine;

/// <summary>The world's seeded random source. Not for secrets.</summary>
public static class Rng
{
    public static Random Source => World.Current.Random;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
