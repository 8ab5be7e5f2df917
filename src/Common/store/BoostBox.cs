namespace Lapmoor.Common;

/// <summary>The mystery boxes. The numbers are slots in the race record's draw counters.</summary>
public enum BoostBox
{
    None,
    BigBox,
    SmallBox,
    QualPosBox,
    QualPosBoxRookie,
    DiamondBox,
    TrackSelectBox,
}
