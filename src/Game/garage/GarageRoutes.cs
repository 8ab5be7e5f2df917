namespace Lapmoor.Garage;

/// <summary>The ways between the garage and the sponsor screens. Each screen comes and goes with its back control.</summary>
public static class GarageRoutes
{
    const string Garage = "OpenGarage,GarageToHomeBack";
    const string Payment = "CollectSponsor,CollectSponsorToGarageBack";
    const string Picker = "SponsorSelect,SponsorSelectToCollectSponsorBack";

    public static void GarageToPayment() => Go(Garage, Payment);

    public static void PaymentToGarage() => Go(Payment, Garage);

    public static void PaymentToPicker() => Go(Payment, Picker);

    public static void PickerToPayment() => Go(Picker, Payment);

    static void Go(string from, string to)
    {
        Menu.Close(from);
        Menu.Open(to);
    }
}
