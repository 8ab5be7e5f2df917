using System.Collections.Immutable;
using System.Text.Json;

namespace Lapmoor.Common;

/// <summary>What each bike level, staff level and per-bike boost costs. A purchase names no price, so both sides read this table.</summary>
public static class UpgradePrices
{
    /// <summary>Priced by the bike's speed level.</summary>
    public const string BrakingBoost = "BrakingPercentIncrease";

    /// <summary>Priced by the bike's acceleration level.</summary>
    public const string AccelerationBoost = "AccelerationPercentIncrease";

    /// <summary>The seven things that the garage upgrades.</summary>
    public static ImmutableArray<string> Stats { get; } =
        ["speed", "handling", "acceleration", "personal_trainer", "head_mechanic", "general_manager", "publicist"];

    public static ImmutableArray<string> Keys { get; } = [.. Stats, BrakingBoost, AccelerationBoost];

    public static string Json { get; } = ReadJson();

    static readonly Dictionary<string, ImmutableArray<UpgradeStep>> StepsByKey =
        JsonSerializer.Deserialize<Dictionary<string, ImmutableArray<UpgradeStep>>>(Json, JsonSerializerOptions.Web)!;

    public static string StepText(int level) => FormattableString.Invariant($"{level}To{level + 1}");

    public static ImmutableArray<UpgradeStep> Steps(string key) => StepsByKey.GetValueOrDefault(key, []);

    /// <summary>The price of leaving <paramref name="level"/>, or null for an unknown key or a level past the table.</summary>
    public static Price? Next(string key, int level) =>
        Steps(key).FirstOrDefault(step => step.Code == StepText(level) || step.Code == key + StepText(level))?.Price;

    static string ReadJson()
    {
        using var reader = new StreamReader(typeof(UpgradePrices).Assembly.GetManifestResourceStream("tables/upgrade_prices.json")!);
        return reader.ReadToEnd();
    }
}
