#pragma warning disable IDE0161
namespace Lapmoor.Art { internal sealed class AreaArt; }
namespace Lapmoor.Backend { internal sealed class AreaBackend; }
namespace Lapmoor.Competitions { internal sealed class AreaCompetitions; }
namespace Lapmoor.Core { internal sealed class AreaCore; }
namespace Lapmoor.Engine { internal sealed class AreaEngine; }
namespace Lapmoor.Garage { internal sealed class AreaGarage; }
namespace Lapmoor.Home { internal sealed class AreaHome; }
namespace Lapmoor.Race { internal sealed class AreaRace; }
namespace Lapmoor.RaceUi { internal sealed class AreaRaceUi; }
namespace Lapmoor.Scenes { internal sealed class AreaScenes; }
namespace Lapmoor.Services { internal sealed class AreaServices; }
namespace Lapmoor.Shop { internal sealed class AreaShop; }
namespace Lapmoor.Simulation { internal sealed class AreaSimulation; }
namespace Lapmoor.Social { internal sealed class AreaSocial; }
