using System.Text.Json;

namespace Lapmoor.Server.Economy;

/// <summary>Personal targets for a race, for a game that does not bring its own list.</summary>
static class BonusGoals
{
    static readonly JsonElement All = ServerContent.Json<JsonElement>("bonus_goals.json");

    public static object List(Call call) => All;
}
