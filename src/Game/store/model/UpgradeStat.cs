namespace Lapmoor.Shop;

/// <summary>The priced steps of one stat, lowest level first.</summary>
public sealed class UpgradeStat(string name, Dictionary<string, object?> table)
{
    public readonly string statName = name;
    public readonly List<StatCode> statCodes = [.. table.List(name).Objects().Select(step => new StatCode(step))];

    /// <summary>The step that leaves <paramref name="level"/>, or null past the last one.</summary>
    public StatCode? RetrieveStatCode(int level) => statCodes.Find(step => step.code.Contains(UpgradePrices.StepText(level)));
}
