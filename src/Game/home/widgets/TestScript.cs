/*
 * Logs the experience curve on start, logs level steps and works out a bonus in Test, and offers a
 * routine that counts a label up to a number.
 */
namespace Lapmoor.Home;

/// <summary>Writes the level curve and the level bonus to the log, for checking them by eye.</summary>
public sealed class TestScript : Component
{
    const float CountSeconds = 2;

    public Label label = null!;
    public int level;
    public int oldlevel;
    public int bonus;

    public static IEnumerator<Wait> StringCounter(int num, Label counter, Action? callback)
    {
        // Here t runs from 0 to 1 in two seconds, so 100 shows as 50 after one. Zero or a negative
        // number skips the count.
        for (var t = 0f; t < 1 && num > 0; t += Time.Delta / CountSeconds)
        {
            counter.Text = ((int)(t * num)).Digits();
            yield return Wait.Frame;
        }

        Log.Info("STOP");
        // The last counted value falls short of num, so the exact figure is written here.
        counter.Text = num.Grouped();
        callback?.Invoke();
    }

    public void Test()
    {
        for (var reached = oldlevel + 1; reached <= level; reached++)
        {
            Log.Info($"aNum: {reached} tempLevel: {reached / 10 * 10}");
        }

        // A bonus is due only when a multiple of ten is reached: 9 to 10 gives one, 11 to 19
        // leaves the old value.
        if (level / 10 > oldlevel / 10)
        {
            bonus = LevelCurve.LevelUpBonus(oldlevel, level);
        }
    }

    protected override void OnStart()
    {
        label.Text = "0";
        // Level 1 shows 1200000 and level 2 shows 1440000. The steps outgrow an int well before
        // level 99, hence the long.
        var (lines, step) = (new List<string>(), 1_000_000L);
        for (var shown = 1; shown < 100; shown++)
        {
            step = (long)(step * 1.2f);
            lines.Add($"Level: {shown} NextXP: {step}");
        }

        Log.Info(string.Join('\n', lines));
    }
}
