/*
 * States a tournament's prizes and fee and sends the request to join it. UpdateTournamentScreen
 * stores the chosen list row, which JoinEntry and the answer to it rely on, so it has to run
 * first. A successful answer marks the tournament as joined, takes over the new balance and moves
 * on to the leaderboard.
 */
namespace Lapmoor.Competitions;

/// <summary>The older popup that states a tournament's prizes and fee, and joins it.</summary>
public sealed class TournamentEntryPopup : RavlexTweenPopup
{
    public Label circuitName = null!;
    public Label nowPlaying = null!;

    /// <summary>The three prizes, then the entry fee.</summary>
    public (Label Amount, Sprite Currency)[] amounts = [];

    public TournamentItem? tournament { get; private set; }

    public void UpdateTournamentScreen(TournamentItem item)
    {
        tournament = item;
        var record = item.tournamentRef;
        circuitName.Text = record.circuit_name;
        nowPlaying.Text = record.competitors.Digits();
        foreach (var (widgets, (currency, amount)) in amounts.Zip([.. record.Prizes, (record.currency_entry_fee, record.entry_fee)]))
        {
            widgets.Amount.Text = amount == 0 ? "" : amount.Grouped();
            LegacyTournaments.ShowCurrency(widgets.Currency, currency);
        }
    }

    public void JoinEntry()
    {
        Waiting.Begin();
        LegacyTournaments.Requests.JoinTournament(tournament!.tournamentRef.id, OnJoinAnswer);
    }

    public void OnJoinAnswer(MonetaryUnit? balance, string? error) => LegacyTournaments.ThenShow(() =>
    {
        // ThenShow runs this action after a failure too, so the error is tested here before the
        // player is entered.
        if (string.IsNullOrEmpty(error))
        {
            Enter(tournament!, balance);
        }
    })(error);

    static void Enter(TournamentItem item, MonetaryUnit? balance)
    {
        item.tournamentRef.on_race = true;
        item.Init(item.tournamentRef);
        // The answer carries the new balance, not the change. With null or another currency
        // neither purse is touched.
        if (balance?.Currency == Price.CoinsName)
        {
            Player.Instance.PlayerCoins = balance.Amount;
        }
        else if (balance?.Currency == Price.DiamondsName)
        {
            Player.Instance.PlayerDiamond = balance.Amount;
        }

        // The leaderboard takes its tournament from Game when it transitions in, so the reference
        // is set before the menu opens.
        Game.Instance.TournamentReference = item.tournamentRef;
        Menu.Close("TourEntryToTourSelectBack");
        Menu.Open("TourLeaderToTourEntryBack,TournamentLeaderboard");
        Menu.Close("TournamentEntry");
    }
}
