namespace Lapmoor.Common;

/// <summary>Turns experience into levels. Steps grow in 32-bit floats, so that game and server agree to the point.</summary>
public readonly record struct LevelCurve(ulong BaseXp, float Multiplier)
{
    /// <summary>The most experience a player can hold, well short of where the curve leaves 64 bits.</summary>
    public const long MaxXp = 1_000_000_000_000_000_000;

    public static LevelCurve Standard { get; } = new(1_000_000, 1.2f);

    /// <summary>The diamonds paid when one race takes a player to or past a multiple of ten.</summary>
    public static int LevelUpBonus(int oldLevel, int newLevel) => (newLevel / 10) switch
    {
        var tens when tens <= oldLevel / 10 => 0,
        6 or 8 => 40,
        var tens => Math.Min(tens * 10, 50),
    };

    public int LevelOf(ulong xp)
    {
        var level = 1;
        for (UInt128 step = BaseXp, end = BaseXp; end <= xp && (ulong)level < xp; level++)
        {
            step = NextStep((ulong)step);
            end += step;
        }

        return level;
    }

    /// <summary>The total experience at which a level ends; 0 for level 0.</summary>
    public ulong EndOf(int level)
    {
        UInt128 end = 0;
        var step = BaseXp;
        for (var done = 0; done < level && end < ulong.MaxValue; done++)
        {
            end += step;
            step = NextStep(step);
        }

        return ulong.CreateSaturating(end);
    }

    ulong NextStep(ulong step) => (ulong)Math.Round((double)(Multiplier * step), MidpointRounding.ToEven);
}
