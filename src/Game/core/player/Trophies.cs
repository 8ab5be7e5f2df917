/*
 * Holds four trophy counts, which Set writes together. CopyFrom goes through Set, so it copies
 * numbers and shares no object.
 */
namespace Lapmoor.Core;

/// <summary>A player's trophy cabinet.</summary>
public sealed class Trophies
{
    public int challenge;
    public int gold;
    public int silver;
    public int bronze;

    public void Set(int challenge, int gold, int silver, int bronze) =>
        (this.challenge, this.gold, this.silver, this.bronze) = (challenge, gold, silver, bronze);

    public void CopyFrom(Trophies other) => Set(other.challenge, other.gold, other.silver, other.bronze);
}
