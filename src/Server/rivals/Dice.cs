namespace Lapmoor.Server.Rivals;

/// <summary>Chance that falls the same way in every run, so that a computer player's week needs no storing ahead.</summary>
static class Dice
{
    public static Random For(params ReadOnlySpan<long> keys)
    {
        ulong mixed = 0;
        foreach (var key in keys)
        {
            mixed = Stir(Stir(mixed + (ulong)key + 1));
        }

        return new Random((int)(mixed >> 33));
    }

    public static double Between(this Random dice, double low, double high) => low + dice.NextDouble() * (high - low);

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    // Neighbouring seeds would give alike rolls.
    static ulong Stir(ulong bits) => (bits ^ (bits >> 29)) * 0x9E3779B97F4A7C15;
}
