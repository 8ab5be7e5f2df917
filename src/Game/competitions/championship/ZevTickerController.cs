namespace Lapmoor.Competitions;

/// <summary>Writes the round and the riders, in championship order, on one line.</summary>
public sealed class ZevTickerController : Component
{
    public Label tickerLabel = null!;

    public void GetZEV() => ShowZevTicker("");

    /// <param name="reason">What the refresh event carries; not used.</param>
    public void ShowZevTicker(string reason)
    {
        Counter.Current?.ResetZEVTicker();
        var header = ChampionshipTexts.OfRound(info => Game.Text("zev_ticker_label_header",
            ("<CURRENT_ROUND>", info.round.Digits()), ("<MAX_ROUND>", info.maxRound.Digits())) + "     ");
        var riders = Leaderboard.Instance.zevRiders.Select(rider => rider.riderName).Where(ChampionshipTexts.IsListed);
        tickerLabel.Text = header + string.Concat(riders.Select((rider, index) => $"{index + 1}. {rider}  "));
    }

    public IEnumerator<Wait> delayZevTicker()
    {
        yield return Wait.Seconds(1);
        GetZEV();
    }

    // Drawn at every showing, since the standings and the language may have changed while it was hidden.
    protected override void OnEnable()
    {
        Counter.UpdateZEV += ShowZevTicker;
        Game.localizationUpdated += GetZEV;
        GetZEV();
    }

    protected override void OnDisable()
    {
        Counter.UpdateZEV -= ShowZevTicker;
        Game.localizationUpdated -= GetZEV;
    }
}
