namespace Lapmoor.Competitions;

/// <summary>What the older tournament screens share. Their requests are no longer answered, so no scene holds these screens.</summary>
public static class LegacyTournaments
{
    public static TournamentEndpointController Requests =>
        (TournamentEndpointController)Endpoints.Instance.GetEndpoint("TournamentEndpointSettings")!;

    public static void ShowCurrency(Sprite icon, string currency)
    {
        icon.SpriteName = "icon_" + currency.ToLowerInvariant();
        icon.SizeToPixels();
    }

    /// <summary>The end of a request made behind the busy overlay: an error is logged, and the screen goes on either way.</summary>
    public static Action<string?> ThenShow(Action show) => error =>
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.Warning(error);
        }

        show();
        Waiting.End();
    };

    public static IEnumerator<Wait> Download(string url, Picture picture)
    {
        var isDone = false;
        WwwHandler.GetNonSslRequest<Texture>(url, (answer, isError) =>
        {
            picture.Texture = isError ? picture.Texture : answer as Texture;
            isDone = true;
        });
        yield return Wait.Until(() => isDone);
    }
}
