namespace Lapmoor.Garage;

/// <summary>One of the seven things that can be upgraded on a bike.</summary>
/// <param name="StatKey">Its name in the price table and on the server.</param>
public sealed record UpgradeTrack(
    string StatKey,
    string Name,
    string Icon,
    string CaptionKey,
    Func<BikeTemplate, (int Level, int Maximum)> Read,
    Action<BikeTemplate, int> Write,
    StaffRole? Role = null)
{
    public const float BlockFade = 0.1f;

    /// <summary>The three tuning tracks, then the staff. A track's action number is its place here, counted from 1.</summary>
    public static readonly IReadOnlyList<UpgradeTrack> All =
    [
        new("speed", "Braking", "icon-topspeed", "upgrade_topspeed_caption",
            bike => (bike.braking, bike.MaxBraking), (bike, level) => bike.braking = level),
        new("acceleration", "Acceleration", "icon-acceleration", "upgrade_acceleration_caption",
            bike => (bike.acceleration, bike.MaxAcceleration), (bike, level) => bike.acceleration = level),
        new("handling", "Handling", "icon-handling", "upgrade_handling_caption",
            bike => (bike.handling, bike.MaxHandling), (bike, level) => bike.handling = level),
        new("general_manager", "Team Manager", "icon-genmanager", "upgrade_teammanager_caption",
            bike => (bike.general_manager, bike.MaxGeneralManager), (bike, level) => bike.general_manager = level,
            new("team-manager", "staff_benefit_manager", SponsorPay.ManagerPercentage)),
        new("head_mechanic", "Chief Engineer", "icon-headmechanic", "upgrade_chiefengineer_caption",
            bike => (bike.head_mechanic, bike.MaxHeadMechanic), (bike, level) => bike.head_mechanic = level,
            new("chief-engineer", "staff_benefit_engineer", level => 10 * level)),
        new("personal_trainer", "Personal Trainer", "icon-personaltrainer", "upgrade_personneltrainer_caption",
            bike => (bike.personal_trainer, bike.MaxPersonalTrainer), (bike, level) => bike.personal_trainer = level,
            new("personal-trainer", "staff_benefit_trainer", level => 5 * level)),
        new("publicist", "Publicist", "icon-publicist", "upgrade_publicitymanager_caption",
            bike => (bike.publicist, bike.MaxPublicist), (bike, level) => bike.publicist = level,
            new("publicist", "staff_benefit_publicist", level => 10 * level)),
    ];

    public static UpgradeTrack? ByStatKey(string statKey) => All.FirstOrDefault(track => track.StatKey == statKey);

    /// <summary>Puts a bike's level on a bar, and tells whether it is the highest.</summary>
    public bool Show(BikeTemplate bike, StatBarTweener bar)
    {
        var (level, maximum) = Read(bike);
        bar.InitializeBlocks(maximum);
        return bar.SetLevel(level, BlockFade);
    }
}
