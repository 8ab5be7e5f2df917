namespace Lapmoor.Playthroughs;

/// <summary>Short ways to a player with bikes, and into the shop and the garage.</summary>
public static class GarageShortcuts
{
    public const int OpenBike = 27;
    public const int TeamBike = 43;
    public const int ProBike = 22;

    extension(Playthrough game)
    {
        /// <summary>From a fresh launch to the hub, as a guest who owns an Open bike.</summary>
        public Playthrough WithOpenBike() => game.WithBikes(OpenBike);

        /// <summary>From a fresh launch to the hub, as a guest who owns these bikes and rides the first.</summary>
        public Playthrough WithBikes(params int[] bikeIds) => game.WithGarage(coins: 10_000, diamonds: 20, bikeIds);

        public Playthrough WithGarage(int coins, int diamonds, params int[] bikeIds)
        {
            game.ToHub().Give(bikeIds).Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds) = (coins, diamonds));
            return game.ComeBack();
        }

        /// <summary>Gives the player these bikes on the server. The game learns of them at its next start.</summary>
        public Playthrough Give(params int[] bikeIds)
        {
            game.Server.Arrange(call => Array.ForEach(bikeIds, id => Server.Garage.Bikes.Give(call, call.Me, id)));
            return game;
        }

        /// <summary>Restarts the game and goes on to the hub.</summary>
        public Playthrough ComeBack() => game.Restart().ToHub();

        public Playthrough IntoShop() => game.Click("nav_shop").Wait(0.5f);

        public Playthrough IntoGarage() => game.Click("home_race").Wait(1);

        /// <summary>Pages a carousel by its arrow and lets it come to rest.</summary>
        public Playthrough Page(string arrow = "Next") => game.Click(arrow).Wait(0.8f);
    }
}
