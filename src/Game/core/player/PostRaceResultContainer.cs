namespace Lapmoor.Core;

/// <summary>The player's level and experience before a race.</summary>
public sealed class PostRaceResultContainer
{
    public ulong OldXp;
    public ulong OldNextXp;
    public int OldLevel;
}
