/*
 * Takes pictures of the boost screen after two purchases, at its start and scrolled to its end,
 * with two bikes in the garage.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class BoostTour
{
    [Fact]
    public void PreRaceScreen()
    {
        using var game = Playthrough.Launch().WithBikes(TeamBike, OpenBike).IntoGarage().Click("garage_to_boosts");
        game.Click("01/Buy").Click("07/Buy").Shot("CompulsivePurchase");
        game.Scroll(new Vector2(240, 0), 30).Shot("CompulsivePurchase-end");
    }
}
