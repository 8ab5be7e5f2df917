namespace Lapmoor.Core;

// The level curve, as the screens ask for it.
public sealed partial class Game
{
    const float SmallestShownProgress = 0.1f;

    static LevelCurve Curve => new(Player.Instance.UserInfo.baseXp, Player.Instance.UserInfo.multiplier);

    public int CalculateXpLevel(ulong xp)
    {
        var level = Curve.LevelOf(xp);
        Log.Info($"Level: {level} CurrentXP: {xp} NextXp: {Curve.EndOf(level)}");
        return level;
    }

    /// <summary>The experience at which a level starts, or at which it ends.</summary>
    public ulong CalculatePrevNextXp(int level, bool isPrev) => Curve.EndOf(isPrev ? level - 1 : Math.Max(level, 1));

    /// <summary>The experience at which a level starts; for the first level, at which it ends.</summary>
    public ulong CalculatePrevXp(int level) => Curve.EndOf(Math.Max(level - 1, 1));

    /// <summary>How much of a level is done. Any progress at all shows as a tenth of the bar.</summary>
    public float UpdateProgressBar(int level, ulong next, ulong xp)
    {
        var start = Curve.EndOf(level - 1);
        var end = level >= 2 && (next >= Curve.BaseXp || next < start) ? Curve.EndOf(level) : next;
        return xp <= start ? 0 : Math.Clamp((float)(xp - start) / (end - start), SmallestShownProgress, 1);
    }
}
