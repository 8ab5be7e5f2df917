namespace Lapmoor.Core;

/// <summary>The effects of a race. Each has its clip at "Audio/Race/" and its name.</summary>
public enum GameSFX
{
    comboSE1,
    comboSE2,
    comboSE3,
    comboSE4,
    comboSE5,
    comboLoss,
    comboLossLow,
    countDown,
    checkpoint,
    coins,
    fanfare,
    tick,
    comboInsurance,
    comboNegative,
}
