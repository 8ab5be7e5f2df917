namespace Lapmoor.Race;

/// <summary>The boosts and mystery boxes that went into one race, and what they cost: 28 fields of the analytics record.</summary>
public sealed class BoostSpend
{
    const int Braking = 5;
    const int Acceleration = 6;
    const int Trainer = 82;

    static readonly int[] FlaggedBoosts = [Acceleration, Braking, 15, 9, 8, 10, 11, 14, 26, 41, 37, 38, 39, 40];

    /// <summary>The boxes behind the store's draw counters, from counter 1 on. The track box has a price but no field.</summary>
    static readonly (int Id, bool CostsCoins)[] Boxes = [(13, true), (12, true), (47, true), (42, true), (55, false), (63, false)];

    /// <summary>The prizes of each box that has a field, in the order in which a held one is looked for.</summary>
    static readonly int[][] BoxPrizes =
    [
        [20, 18, 24, 21],
        [19, 17, 23, 22],
        [48, 49, 50, 51, 52, 53, 54],
        [43, 44, 45, 46],
        [59, 60, 61, 62, 56, 57, 58],
    ];

    static readonly int[] Tracks = [.. Enumerable.Range(64, 18)];

    /// <summary>Groups of boosts of which only the first one held counts.</summary>
    static readonly int[][] Alternatives =
        [[9, 8], [10, 11], [15], [14], [26], [41], [37], [38], [39], [40], [Trainer], .. BoxPrizes, Tracks];

    readonly List<int> used = [];
    readonly int[] draws = new int[Boxes.Length];
    int coins;
    int diamonds;

    /// <summary>Prices the given boosts and the boxes drawn since the last race, whose counters start again.</summary>
    public static BoostSpend Settle(Store store, BikeTemplate? bike, IEnumerable<int> boostIds)
    {
        var spend = new BoostSpend();
        foreach (var id in boostIds)
        {
            spend.AddBoost(store, bike, id);
        }

        for (var box = 0; box < Boxes.Length; box++)
        {
            spend.draws[box] = store.BoxTries[box + 1];
            spend.Pay(spend.draws[box] * PriceOf(store, Boxes[box].Id), Boxes[box].CostsCoins);
        }

        store.ClearBoxTries();
        return spend;
    }

    public static IEnumerable<int> HeldBoosts(Store store, BikeTemplate? bike)
    {
        bool IsHeld(int id) => id switch
        {
            Acceleration => bike?.betterAccelCount > 0,
            Braking => bike?.betterBrakingCount > 0,
            _ => store.compulsivePurch.Exists(row => row.id == id && row.count > 0),
        };

        return Alternatives.Append([Acceleration]).Append([Braking]).SelectMany(group => group.Where(IsHeld).Take(1));
    }

    public override string ToString()
    {
        int[] fields =
        [
            .. FlaggedBoosts.Select(Flag),
            .. draws[..BoxPrizes.Length],
            .. BoxPrizes.Select(LastUsedOf),
            coins,
            diamonds,
            Flag(Trainer),
            LastUsedOf(Tracks),
        ];
        return "+" + RecordText.Join([.. fields]);
    }

    static int PriceOf(Store store, int id) => store.compulsivePurch.Find(row => row.id == id)?.amount ?? 0;

    void AddBoost(Store store, BikeTemplate? bike, int id)
    {
        used.Add(id);
        if (id == Braking)
        {
            PayForNextStep(store, "BrakingPercentIncrease", bike?.braking ?? 0);
        }
        else if (id == Acceleration)
        {
            PayForNextStep(store, "AccelerationPercentIncrease", bike?.acceleration ?? 0);
        }
        else if (id == Trainer || FlaggedBoosts.Contains(id))
        {
            Pay(PriceOf(store, id), inCoins: id != Trainer);
        }
    }

    void PayForNextStep(Store store, string stat, int level)
    {
        if (store.RetrieveStatCode(stat, level) is { } step)
        {
            Pay(step.amount, step.currency == Price.CoinsName);
        }
    }

    void Pay(int amount, bool inCoins)
    {
        coins += inCoins ? amount : 0;
        diamonds += inCoins ? 0 : amount;
    }

    int Flag(int id) => used.Contains(id) ? 1 : 0;

    int LastUsedOf(int[] ids) => used.FindLast(ids.Contains);
}
