namespace Lapmoor.Race;

/// <summary>What the bike, its staff and the boosts make of the player for one race.</summary>
public sealed class RavlexPlayerSettings
{
    public float braking;
    public float acceleration;
    public float handling;
    public float brakingBoost;
    public float accelBoost;
    public float handlingBoost;

    /// <summary>The combo a perfect launch earns; 0 stands for the usual one.</summary>
    public int perfectStartCombo;

    /// <summary>The level to which a miss drops a combo that is at least this high.</summary>
    public int comboShield;
    public float raceStartErrorMultiplier = 1;
    public float pointsForPerfect;
    public float extraTimeAtRaceStart;

    /// <summary>The grid slot, 1 being the front.</summary>
    public int qualifyingPosition;

    /// <summary>Continues that cost nothing.</summary>
    public int checkPointInsurance;
    public float personalTrainer;
    public float managerUpgrade;
    public float chiefEngineer;
    public float publicist;
    public int enableAutoAccelerate;
    public int enableAutoBrake;
    public int enableTapControl;

    /// <summary>Entry 0 is the steering assist, entry 1 its variant that follows collisions and braking.</summary>
    public int[] otherEnableSettings = new int[4];
    public float[] otherFloatSettings = new float[4];
}
