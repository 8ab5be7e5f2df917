namespace Lapmoor.Garage;

/// <summary>A maker's button in the shop, lit while one of its bikes is in the middle.</summary>
public sealed class BrandToggleList(string brand, RiderShopController riderShopController, SceneObject mark) : Component
{
    public readonly string brand = brand;

    readonly SceneObject mark = mark;

    public void OnClick()
    {
        riderShopController.FindBrand(brand);
        SetThisToggle();
    }

    public void SetThisToggle() => riderShopController.brandToggles.ForEach(toggle => toggle.mark.SetActive(toggle == this));
}
