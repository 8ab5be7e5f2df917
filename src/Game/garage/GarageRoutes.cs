namespace Lapmoor.Garage;

/// <summary>The ways between the garage and the sponsor screens. Each screen comes and goes with its back control.</summary>
public static class GarageRoutes
{
    public static void GarageToPayment() => Go("OpenGarage,GarageToHomeBack", "CollectSponsor,CollectSponsorToGarageBack");

    public static void PaymentToGarage() => Go("CollectSponsor,CollectSponsorToGarageBack", "OpenGarage,GarageToHomeBack");

    public static void PaymentToPicker() => Go("CollectSponsor,CollectSponsorToGarageBack", "SponsorSelect,SponsorSelectToCollectSponsorBack");

    public static void PickerToPayment() => Go("SponsorSelect,SponsorSelectToCollectSponsorBack", "CollectSponsor,CollectSponsorToGarageBack");

    static void Go(string from, string to)
    {
        Menu.Close(from);
        Menu.Open(to);
    }
}
