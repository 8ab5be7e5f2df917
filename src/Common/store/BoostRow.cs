namespace Lapmoor.Common;

/// <summary>One pre-race boost, mystery box (<see cref="Box"/>) or box prize (<see cref="PrizeOf"/>, drawn by its weight).</summary>
public sealed record BoostRow(
    int Id,
    string Code,
    Price Price,
    int MaxStock,
    BoostBox Box = BoostBox.None,
    BoostBox PrizeOf = BoostBox.None,
    int Weight = 0);
