/*
 * Plays the results in sequence. delayStartAnimation counts score, bets, combo and coins, then
 * starts CalculateLevel, which fills the bar level by level and ends in ShowDownlabels, either
 * directly or when the level-up popup closes. Each StringCounter is a routine of its own: yielding
 * it waits for its end, while a bare call lets it run beside the next one. RememberLevel has to
 * set OldLevel before the bar is filled.
 */
namespace Lapmoor.RaceUi;

// The moving half of the screen: the figures count up one after another, and then the level bar fills.
public sealed partial class PostGameController
{
    /// <summary>Up to here a figure is counted one by one.</summary>
    const int SteppedCountLimit = 20;
    const int ScorePerChance = 1_000_000;

    static readonly Color DoubledColour = Color.Bytes(255, 235, 4);

    public Label scorelLabel = null!;

    /// <summary>Shows what the bets have earned.</summary>
    public Label consecutiveCountLabel = null!;
    public Label maxComboLabel = null!;
    public Label raceEarningsLabel = null!;
    public Label fbConnectionBonusLabel = null!;
    public Label chancesEarnedLabel = null!;
    public Label totalEarnedLabel = null!;
    public Label LevelLabel = null!;
    public Slider progressbar = null!;

    int OldLevel;

    public Routine StringCounter(int initnum, int num, Label label, Action? callback = null) =>
        StartRoutine(corAnimateLabel(initnum, num, label, callback));

    /// <summary>
    /// Both counts run side by side, but the callback waits only for the total.
    /// </summary>
    public void AnimateTotalEarnCoins(int previoustotalearncoins, int currenttotalearncoins, Action callback)
    {
        StringCounter(m_coins, 2 * m_coins, raceEarningsLabel, () => raceEarningsLabel.Color = DoubledColour);
        StringCounter(previoustotalearncoins, currenttotalearncoins, totalEarnedLabel, () =>
        {
            totalEarnedLabel.Color = DoubledColour;
            callback();
        });
    }

    /// <summary>Sets the level bar to where the player stands before the race's experience is added.</summary>
    public void UpdateProgressBar() =>
        progressbar.Value = Player.Current is { } player
            ? Game.Instance.UpdateProgressBar(player.UserLevel, player.UserNextXp, player.UserXp)
            : 0;

    public void ForProgressBar() => StartRoutine(CalculateLevel());

    static void Tick() => GameSoundAndMusicManager.PlaySFX(GameSFX.tick);

    static IEnumerator<Wait> corAnimateLabel(int initnum, int reward, Label label, Action? callback)
    {
        // A reward of 3 shows 1, 2, 3. Math.Max keeps the label from falling below its start: from
        // 5 to 8 it shows 5 five times, then 6, 7, 8.
        for (var step = 1; reward <= SteppedCountLimit && step <= reward; step++)
        {
            label.Text = Math.Max(initnum, step).Grouped();
            Tick();
            yield return Wait.Seconds(0.05f);
        }

        // t gains 2.1 a second, so a large figure takes just under half a second whatever its
        // size. The double keeps big scores from being rounded as a float would.
        for (var t = 0f; reward > SteppedCountLimit && t < 1; t += 2.1f * Time.Delta)
        {
            label.Text = ((int)(initnum + (double)t * (reward - initnum))).Grouped();
            Tick();
            yield return Wait.Frame;
        }

        // The loop above stops short of the exact figure, and a reward of zero skips both loops,
        // so the end value is written here.
        label.Text = reward.Grouped();
        callback?.Invoke();
    }

    /// <summary>How much of a level the player's experience covers.</summary>
    static float ShareOfLevel(int level)
    {
        // If a level runs from 1000 to 1500, experience of 1200 gives 200 / 500 = 0.4. The clamp
        // makes a level already passed count as 1.
        var start = level > 1 ? Game.Instance.CalculatePrevXp(level) : 0;
        var end = Game.Instance.CalculatePrevXp(level + 1);
        return (float)((double)(Math.Clamp(Player.Instance.UserXp, start, end) - start) / (end - start));
    }

    void RememberLevel(Player player) => ShowLevel(OldLevel = Game.Instance.CalculateXpLevel(player.UserXp));

    void ShowLevel(int level) => LevelLabel.Text = $"{Game.Text("results_level")} {level.Digits()}";

    IEnumerator<Wait> delayStartAnimation()
    {
        ShowEntrant();
        yield return Wait.Seconds(0.05f);

        // m_score includes the bets. With 5000 points, 800 of them from bets, the score counts to
        // 4200, the bets to 800, and then the score from 4200 to 5000.
        var raceScore = m_score - totalbetearn;
        yield return StringCounter(0, raceScore, scorelLabel);
        yield return StringCounter(0, totalbetearn, consecutiveCountLabel);
        yield return StringCounter(raceScore, m_score, scorelLabel);
        yield return StringCounter(0, m_maxCombo, maxComboLabel);
        StringCounter(0, m_coins, totalEarnedLabel);
        yield return StringCounter(0, m_coins, raceEarningsLabel);

        // Whole millions only: 2,500,000 points give 2 chances. PrepareScreen must have set
        // chancesEarnedObj by now.
        var chances = chancesEarnedObj.ActiveSelf ? m_score / ScorePerChance : 0;
        StringCounter(0, chances, chancesEarnedLabel, () => StringCounter(m_coins, TotalCoinsEarn, totalEarnedLabel));
        yield return StringCounter(0, m_fbbonus, fbConnectionBonusLabel);
        ForProgressBar();
    }

    IEnumerator<Wait> CalculateLevel()
    {
        // Math.Max keeps the level from appearing to fall.
        var newLevel = Player.Current == null ? OldLevel : Math.Max(OldLevel, Player.Instance.UserLevel);
        // From level 4 to 6 the bar fills up for 4, restarts and fills for 5, then stops at the
        // share reached in 6.
        for (var level = OldLevel; level <= newLevel && Player.Current != null; level++)
        {
            if (level > OldLevel)
            {
                progressbar.Value = 0;
                ShowLevel(level);
            }

            yield return StartRoutine(animateProgressBar(ShareOfLevel(level)));
        }

        if (newLevel == OldLevel)
        {
            ShowDownlabels();
        }
        else
        {
            Menu.Open("LevelUpPopUp");
            levelupcontroller.SetUpLevelUp(OldLevel, newLevel, ShowDownlabels);
        }
    }

    IEnumerator<Wait> animateProgressBar(float target)
    {
        while (progressbar.Value < target)
        {
            progressbar.Value = Math.Min(progressbar.Value + 2 * Time.Delta, target);
            Tick();
            yield return Wait.Frame;
        }

        progressbar.Value = target;
    }
}
