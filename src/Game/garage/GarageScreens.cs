/*
 * Builds the scene nodes of the bike shop, the garage and the two sponsor screens, which ForMain
 * joins into one sequence. Each builder makes its main controllers first and hands them to the
 * layouts, so a node and its widgets share one object. The garage and sponsor keys are the names
 * that GarageRoutes lists, so a key changed here has to change there as well.
 */
namespace Lapmoor.Garage;

/// <summary>The shop, the garage and the sponsor screens as nodes of the menu scene.</summary>
public static class GarageScreens
{
    public static IEnumerable<SceneObject> ForMain() => [.. Shop(), .. Workshop(), .. Sponsors()];

    static SceneObject[] Shop()
    {
        var shop = new RiderShopController();
        return
        [
            Screens.Node(shop, "OpenBuyBikes", Layers.Overlay, ShopLayout.Build(shop)),
            Popup(new OpenBikeShopInfo(), "OpenBikeShopInfo", ShopInfoLayout.Open),
            Popup(new TeamBikeShopInfo(), "TeamBikeShopInfo", ShopInfoLayout.Team),
            Popup(new ProBikeShopInfo(), "ProBikeShopInfo", ShopInfoLayout.Pro),
        ];
    }

    static SceneObject[] Workshop()
    {
        // One GarageStats serves both the screen and the confirmation popup, so the popup is laid
        // out for the same garage that the player sees.
        var garage = new GarageStats();
        var back = Screens.BackButton(GarageStats.Leave);

        // Escape must work while the button is hidden, so it has an unseen twin that the pointer cannot reach.
        var escape = AsButton(new Button { Touchable = false }, new Widget().Sized(8, 8), "Escape", GarageStats.Leave)
            .At(back.Owner.LocalX, back.Owner.LocalY).Carrying(new BackControl());
        var controls = Group(escape, back).Carrying(new GarageFTUEback(back));
        return
        [
            Screens.Node(garage, "OpenGarage", Layers.Screen, GarageLayout.Build(garage)),
            Screens.Node(new RavlexPopup(), "GarageToHomeBack", Layers.BackControl, controls, back),
            Popup(new GarageBuyStat(), "GarageBuyStat", (popup, close) => GarageLayout.Confirmation(popup, garage, close)),
        ];
    }

    static SceneObject[] Sponsors()
    {
        var (payment, picker) = (new CollectSponsorPaymentController(), new SponsorSelectController());
        return
        [
            Screens.Node(payment, "CollectSponsor", Layers.Screen, SponsorLayout.Payment(payment)),
            Screens.Back("CollectSponsorToGarageBack", Routes.PaymentToGarage.Follow),
            Screens.Node(picker, "SponsorSelect", Layers.Screen, SponsorLayout.Picker(picker)),
            Screens.Back("SponsorSelectToCollectSponsorBack", Routes.PickerToPayment.Follow),
        ];
    }

    /// <summary>
    /// The key names the node and also the route that its close button follows, so the button of
    /// "ProBikeShopInfo" uses a route made from that same name.
    /// </summary>
    static SceneObject Popup<T>(T popup, string key, Func<T, Button, Widget> layout) where T : RavlexPopup =>
        Screens.Node(popup, key, Layers.Dialog, layout(popup, CloseButton(new Route(key, Sound: Route.Backward).Follow)));
}
