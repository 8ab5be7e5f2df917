namespace Lapmoor.TimeStamper;

/// <summary>The styles in which a duration is written.</summary>
public enum typeOfTimer
{
    hms,
    HrMinSec,
    nexthinmins,
    nextHrinMininSec,
    hm,
}
