/*
 * Shows the standings of the tournament held in Game.Instance.TournamentReference, with its
 * prizes, its countdown and the player's equipped bike. TransitionIn fills in what is known at
 * once and asks for the rows; the popup's own transition waits for the answer, whether that is a
 * success or an error. The reference has to be set before the screen is opened.
 */
using System.Globalization;

namespace Lapmoor.Competitions;

/// <summary>The older leaderboard screen.</summary>
public sealed class TournamentLeaderboardController : RavlexTweenPopup, ITimedObject
{
    public RowList<TournamentLeaderboardItem> list = null!;
    public Label durationLbl = null!;
    public Label tournamentNameLbl = null!;
    public (Label Amount, Sprite Currency)[] prizes = [];
    public BikeDetails bikeDetails = null!;
    public Picture? bikeImage;
    public Picture riderImage = null!;
    public SceneObject? hasEquipped;
    public SceneObject? noImage;
    public Color normalColor = Color.White;
    public readonly Dictionary<int, TournamentLeaderboardItem> leaderboardEntry = [];

    public float CurrentTime { get; set; }

    public float EndTime { get; set; }

    public int TimerID { get; set; }

    public bool isLoading => MainUpdate.Manager?.Contains(this) ?? false;

    public TournamentObject? tournamentRef
    {
        get => Game.Instance.TournamentReference;
        set => Game.Instance.TournamentReference = value;
    }

    /// <summary>
    /// Shortens prize amounts: 999 stays as it is, 1500 becomes "1.5k" and 2500000 becomes "2.5M".
    /// The larger limit is tested first, as a million would also pass the second. G7 keeps up to
    /// seven significant digits, so 999999 reads "999.999k", and the invariant culture keeps the
    /// decimal point the same in all languages.
    /// </summary>
    public static string ConvertAmountToString(int amount) => amount switch
    {
        >= 1_000_000 => (amount / 1e6f).ToString("G7", CultureInfo.InvariantCulture) + "M",
        >= 1_000 => (amount / 1e3f).ToString("G7", CultureInfo.InvariantCulture) + "k",
        _ => amount.Digits(),
    };

    public override void TransitionIn(Action? callback)
    {
        var record = tournamentRef!;
        record.StartTimer(this);
        tournamentNameLbl.Text = record.name;
        foreach (var (widgets, prize) in prizes.Zip(record.Prizes))
        {
            widgets.Amount.Text = ConvertAmountToString(prize.Amount);
            LegacyTournaments.ShowCurrency(widgets.Currency, prize.Currency);
        }

        LoadEquippedBike();
        Waiting.Begin();
        list.Clear();
        // The dictionary is cleared together with the list; otherwise ShowLeaderboard would find
        // rows here that the list no longer holds.
        leaderboardEntry.Clear();
        LoadLeaderboard(LegacyTournaments.ThenShow(() => base.TransitionIn(callback)));
    }

    public void LoadLeaderboard(Action<string?>? callback = null) =>
        LegacyTournaments.Requests.LoadLeaderboard(tournamentRef!.id, (rows, error) =>
        {
            if (string.IsNullOrEmpty(error))
            {
                ShowLeaderboard(rows);
            }

            callback?.Invoke(error);
        });

    /// <summary>
    /// Reuses the row of a user who is already listed and adds one for a new user id, so loading
    /// again updates in place. Two entries with the same user_id share one row, and the later one
    /// is shown.
    /// </summary>
    public void ShowLeaderboard(TournamentLeaderboardEntry2[] rows)
    {
        tournamentRef?.leaderboard = rows;
        foreach (var entry in rows)
        {
            (leaderboardEntry[entry.user_id] = leaderboardEntry.GetValueOrDefault(entry.user_id) ?? list.Add()).Init(entry);
        }

        list.ScrollView.ResetPosition();
    }

    public void LoadEquippedBike()
    {
        // The pictures are hidden first, because ShowBike returns early when no bike is equipped
        // and would otherwise leave the last one standing.
        bikeImage?.SetActive(false);
        riderImage.SetActive(false);
        hasEquipped?.SetActive(false);
        noImage?.SetActive(false);
        ShowBike();
    }

    public void ShowBike()
    {
        if (Bikes.Instance.equippedBike is not { } bike)
        {
            return;
        }

        bikeImage?.Texture = CompetitionPictures.Bike(bike.image_url);
        bikeImage?.Color = normalColor;
        bikeImage?.SizeToPixels();
        bikeImage?.SetActive(true);
        riderImage.SetActive(true);
        Bikes.Instance.LoadRiderTextureFromAnywhere(riderImage, bike);
        bikeDetails.InitializeBikeDetails(bike);
    }

    public void OnEndTime()
    {
    }

    protected override void Update()
    {
        // Without a tournament the label keeps its last text.
        if (tournamentRef is not null)
        {
            durationLbl.Text = TournamentObject.ConvertTime(EndTime - CurrentTime, typeOfTimer.hms);
        }
    }
}
