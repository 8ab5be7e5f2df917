/*
 * Draws the seven upgrade tracks for the bike in the middle and sells their next levels.
 * UpdateDisplayedStats reads centeredBikeTemp and fills rows, which run parallel to
 * UpgradeTrack.All by index. A purchase starts in OpenBuyStat or DirectBuy; both go through
 * SelectStep, which leaves the chosen track and price in the selectedStat fields. UpdateStat sends
 * those fields, and OnUpgraded writes the new level to the bike before drawing again.
 */
namespace Lapmoor.Garage;

// Showing and buying the levels of the seven tracks.
public sealed partial class GarageStats
{
    /// <summary>One for each of <see cref="UpgradeTrack.All"/>.</summary>
    public readonly TrackRow[] rows = [.. UpgradeTrack.All.Select(_ => new TrackRow())];

    public string selectedStatId = "";
    public string selectedStatCurrency = "";
    public int selectedStatValue;

    public void UpdateDisplayedStats()
    {
        foreach (var (index, track) in UpgradeTrack.All.Index())
        {
            var isMaxed = track.Show(centeredBikeTemp, rows[index].bar);
            rows[index].buyButton.IsEnabled = !isMaxed;
            // A price is filed under the level the bike has now, so the entry for level 2 pays for
            // the step from 2 to 3.
            SetCurrency(index, !isMaxed, Store.Instance.RetrieveStatCode(track.StatKey, track.Read(centeredBikeTemp).Level));
        }
    }

    /// <summary>
    /// With show false the maximum label takes the place of the price. With show true and no step
    /// the text stays empty, and an amount of 0 hides the icon.
    /// </summary>
    public void SetCurrency(int index, bool show, StatCode? step)
    {
        var row = rows[index];
        var price = show ? step : null;
        row.currencyIcon.SpriteName = price is null ? "" : CurrencySprite(price);
        row.currencyIcon.SetActive(price is { amount: > 0 });
        row.currency.Text = show ? price?.amount.Grouped() ?? "" : Game.Text("garage_max_currency_label");
    }

    /// <summary>
    /// Actions count from 1, so 4 is general_manager at index 3. A number outside the list throws
    /// here.
    /// </summary>
    public void DirectBuy(int action)
    {
        var track = UpgradeTrack.All[action - 1];
        if (SelectStep(track, track.Read(centeredBikeTemp).Level) is not null)
        {
            UpdateStat();
        }
    }

    public void OpenBuyStat(int action)
    {
        if (UpgradeTrack.All.ElementAtOrDefault(action - 1) is { } track)
        {
            var (level, maximum) = track.Read(centeredBikeTemp);
            // At the top level the lookup falls back to the last step: level 5 of 5 asks for 4.
            if (SelectStep(track, Math.Min(level, maximum - 1)) is not { } step)
            {
                return;
            }

            Store.Instance.selectedUpgrade =
                new(track.Name, track.Icon, step.amount, CurrencySprite(step), level.Digits(), (level + 1).Digits());
        }

        Menu.Open("GarageBuyStat");
    }

    public void UpdateStat()
    {
        if (Game.Instance.canBuy(selectedStatCurrency, selectedStatValue))
        {
            Menu.Instance.ShowProcessingPopup(true);
            Endpoints.Instance.PurchaseUpgrade(
                selectedStatId, selectedStatCurrency, selectedStatValue, OnUpgraded, () => Menu.Instance.ShowProcessingPopup(false));
        }
    }

    public void PulseIcon()
    {
        foreach (var (track, row) in UpgradeTrack.All.Zip(rows).Where(pair => pair.First.StatKey == selectedStatId))
        {
            row.Pulse(track.Read(centeredBikeTemp).Level);
        }
    }

    public void DisablePulseIcon() => Array.ForEach(rows, row => row.Pulse(0));

    static string CurrencySprite(StatCode step) => "icon_" + step.currency.ToLowerInvariant();

    StatCode? SelectStep(UpgradeTrack track, int level)
    {
        selectedStatId = track.StatKey;
        // A missing step resets currency and amount, so the price of the track chosen before
        // cannot linger.
        var step = Store.Instance.RetrieveStatCode(track.StatKey, level);
        (selectedStatCurrency, selectedStatValue) = (step?.currency ?? "", step?.amount ?? 0);
        return step;
    }

    void OnUpgraded(string statKey, int level)
    {
        UpgradeTrack.ByStatKey(statKey)?.Write(centeredBikeTemp, level);
        Menu.Instance.ShowProcessingPopup(false);
        Menu.Close("GarageBuyStat");
        Audio.Play("SFX/Purchase");
        // Has to follow the write above, because the redraw and the pulse both read the level from
        // the bike.
        UpdateDisplayedStats();
        PulseIcon();
    }
}
