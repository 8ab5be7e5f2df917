namespace Lapmoor.Core;

/// <summary>The link to the companion product, which shows only while the server enables it.</summary>
public sealed class RavlexPitsageRedirection : Component
{
    public SceneObject? pitsageRedirectionObject;

    public static bool IsPitsageModuleActive { get; set; }

    public static string URLToRedirect => GameApp.Settings.CompanionUrl;

    public void RedirectToRavlex()
    {
        if (IsPitsageModuleActive)
        {
            Device.OpenUrl(URLToRedirect);
        }
    }

    protected override void OnEnable() => pitsageRedirectionObject?.SetActive(IsPitsageModuleActive);
}
