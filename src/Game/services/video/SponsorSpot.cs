/*
 * Animates a spot from a single clock, elapsed, and tells its life through the report callback.
 * Update advances the clock, poses the parts and, at the full time, reports the reward and closes.
 * The close button leads to the same Close, so leaving early gives a dismissal without a reward.
 * The layout has to fill the public parts before OnCreate poses them.
 */
namespace Lapmoor.Services;

/// <summary>Plays one sponsor's spot: the bike sweeps in, then the name, then the slogan.</summary>
public sealed class SponsorSpot(Action<VideoEvent> report) : Component
{
    public const float Seconds = VideoRules.SpotSeconds;

    public SceneObject bike = null!;
    public SceneObject logo = null!;
    public Widget slogan = null!;
    public SceneObject[] streaks = [];
    public Slider progress = null!;
    public Label countdown = null!;

    float elapsed;

    public void Close()
    {
        GameSoundAndMusicManager.instance?.UpdateSound();
        Owner.Destroy();
        report(VideoEvent.Dismissed);
    }

    protected override void OnCreate()
    {
        // The caller has silenced the menus' sound, but a race's music does not listen to that.
        GameSoundAndMusicManager.BackgroundMusicSource?.Mute = true;
        report(VideoEvent.Shown);
        report(VideoEvent.Impression);
        Pose();
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        Pose();
        if (elapsed >= Seconds)
        {
            report(VideoEvent.RewardEarned);
            Close();
        }
    }

    /// <summary>
    /// Progress through a stretch of the spot, held at 0 before it and at 1 after it: Phase(2,
    /// 0.5f) is 0.5 at 2.25 seconds.
    /// </summary>
    float Phase(float start, float length) => Math.Clamp((elapsed - start) / length, 0, 1);

    void Pose()
    {
        bike.LocalX = float.Lerp(-1100, -260, Ease.Overshoot(Phase(0, 0.9f))) + 1400 * Ease.In(Phase(Seconds - 0.6f, 0.6f));
        bike.LocalY = -20 + 3 * MathF.Sin(elapsed * 17);
        logo.LocalX = float.Lerp(1000, 330, Ease.Out(Phase(1, 0.5f)));
        slogan.Alpha = Phase(2, 0.5f);
        foreach (var (index, streak) in streaks.Index())
        {
            // The remainder runs from 0 to 1800, so a streak moves from 900 to -900 and starts
            // again.
            streak.LocalX = 900 - (index * 613 + elapsed * (1300 + index % 4 * 400)) % 1800;
        }

        progress.Value = elapsed / Seconds;
        countdown.Text = Game.Text("video_reward_in", ("<SECONDS>", ((int)MathF.Ceiling(Seconds - elapsed)).Digits()));
    }
}
