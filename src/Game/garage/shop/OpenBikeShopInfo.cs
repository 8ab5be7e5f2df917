/*
 * Shows one fixed localized text, whichever Open bike is on display.
 */
namespace Lapmoor.Garage;

/// <summary>Describes an Open bike.</summary>
public sealed class OpenBikeShopInfo : BikeShopInfo
{
    protected override void Describe(BikeTemplate bike) => bikeDesc.Text = Game.Text("openbike_longtext");
}
