namespace Lapmoor.Garage;

/// <summary>Keeps the garage's back control out of sight until a newcomer has found the sponsor's payment.</summary>
public sealed class GarageFTUEback(SceneObject go) : Component
{
    protected override void OnEnable() =>
        go.SetActive(SecurePrefs.GetInt(GarageStats.HintKey) == 1 || SecurePrefs.HasKey(CollectSponsorPaymentController.FirstVideoKey));
}
