namespace Lapmoor.Home;

/// <summary>A bar of blocks that fade in up to a level. Its capacity shows in the blocks of a sibling object.</summary>
public sealed class StatBarTweener : Component
{
    public const string CapacityObjectName = "StatsBarDiable";
    const int Unbounded = -1;

    public int setLevel;
    public int totals = Unbounded;
    public bool isMax;

    public AlphaTween[] statLevels => field ??= [.. Owner.GetAllInChildren<AlphaTween>(includeInactive: true)];

    public Sprite[] statLevelImage => field ??= [.. Owner.GetAllInChildren<Sprite>(includeInactive: true)];

    public void InitializeBlocks(int total)
    {
        totals = total;
        ShowFirst(Owner.Parent?.Child(CapacityObjectName)?.GetAllInChildren<Sprite>(includeInactive: true) ?? [], total);
        ShowFirst(statLevelImage, total);
    }

    /// <summary>True when the level fills the bar.</summary>
    public bool SetLevel(int lvl, float duration)
    {
        isMax = totals != Unbounded && lvl >= totals;
        setLevel = isMax ? totals : lvl;
        ResetTween(duration);
        PlayForward();
        return isMax;
    }

    public void ResetTween(float duration)
    {
        foreach (var tween in statLevels)
        {
            (tween.Enabled, tween.Duration) = (false, duration);
            tween.ResetToBeginning();
        }
    }

    public void PlayForward()
    {
        foreach (var tween in statLevels.Take(setLevel))
        {
            tween.PlayForward();
        }
    }

    // A bar may be filled before its screen shows, so the level that it was given fades in again.
    protected override void OnEnable()
    {
        ResetTween(0);
        PlayForward();
    }

    static void ShowFirst(IEnumerable<Sprite> blocks, int count)
    {
        foreach (var (index, block) in blocks.Index())
        {
            block.Alpha = index < count ? 1 : 0;
        }
    }
}
