namespace Lapmoor.Core;

/// <summary>One bonus goal; an id of -1 means none.</summary>
public sealed class BonusGoalList
{
    public int id = -1;
    public string name = "";
    public string description = "";
    public string rewardCurrency = "";
    public int rewardAmount;
    public string goalType = "";
    public int goalTarget;
}
