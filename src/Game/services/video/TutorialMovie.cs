/*
 * Plays three lessons in a row while the world is frozen. Play has the layout fill the public
 * fields, then adds each frame's time to played and calls Show until the film is over. Show works
 * out the lesson and the time since its cue, from which ShowCue and ShowRide place everything.
 * Only the road marks need a running sum, travelled, because the speed changes.
 */
namespace Lapmoor.Services;

/// <summary>A drawn film that shows the start, braking and the throttle. Each frame is a function of the time played.</summary>
public sealed class TutorialMovie
{
    public const float Seconds = 3 * LessonSeconds;

    const float LessonSeconds = 3.4f;

    /// <summary>The moment in each lesson at which the lights go out or the line is reached.</summary>
    const float Cue = 2.2f;

    static readonly string[] Lessons = ["launch", "brake", "throttle"];

    public Label title = null!;
    public Label explanation = null!;
    public Widget lights = null!;
    public Widget[] lamps = [];
    public Widget line = null!;
    public Widget[] roadMarks = [];
    public SceneObject rider = null!;
    public Widget brakeLight = null!;
    public Widget throttleLight = null!;
    public Widget praise = null!;
    public Slider progress = null!;

    float played;
    float travelled;

    public bool Play()
    {
        var screen = World.Current.Add(TutorialMovieLayout.Build(this));
        Show(0);
        World.Current.Freeze(seconds =>
        {
            // The end is tested before drawing, since a time past it would give lesson 3, for
            // which Lessons has no entry.
            if ((played += seconds) >= Seconds)
            {
                screen.Destroy();
                return false;
            }

            Show(seconds);
            return true;
        });
        return true;
    }

    /// <summary>Lays something flat on the road, so many bike lengths ahead of the rider.</summary>
    static void PlaceAhead(Widget mark, float distance)
    {
        // Distance 0 gives scale 1 and distance 6 gives 0.5, half as far below the horizon. The
        // limit of -3 caps the scale at 2 and keeps the divisor from reaching zero.
        var scale = 6 / (6 + Math.Max(distance, -3));
        mark.Scaled(scale).At(0, TutorialMovieLayout.Horizon - scale * TutorialMovieLayout.RiderDrop);
    }

    void Show(float frameTime)
    {
        var lesson = (int)(played / LessonSeconds);
        var sinceCue = played - lesson * LessonSeconds - Cue;
        var isPast = sinceCue >= 0;
        var change = Ease.InOut(Math.Clamp(sinceCue / 0.9f, 0, 1));
        // Each lesson starts with the speed and lean at which the one before ended: braking takes
        // the speed from 1 to 0.4, and the throttle lesson goes on from 0.4.
        var (speed, lean, braking, driving) = lesson switch
        {
            0 => (change, 0f, !isPast, true),
            1 => (1 - 0.6f * change, change, isPast, !isPast),
            _ => (0.4f + 0.6f * change, 1 - change, !isPast, isPast),
        };

        title.Text = Game.Text($"movie_{Lessons[lesson]}_title");
        explanation.Text = Game.Text("movie_" + Lessons[lesson]);
        ShowCue(lesson, sinceCue);
        ShowRide(speed * frameTime, lean);
        (brakeLight.Alpha, throttleLight.Alpha) = (braking ? 1 : 0, driving ? 1 : 0);
        praise.Scaled(Ease.Overshoot(Math.Clamp(sinceCue / 0.2f, 0, 1))).SetActive(isPast);
        progress.Value = played / Seconds;
    }

    void ShowCue(int lesson, float sinceCue)
    {
        lights.SetActive(lesson == 0);
        foreach (var (index, lamp) in lamps.Index())
        {
            // The lamps come on 0.3 seconds apart, the fifth after 1.2, and go out together at the
            // cue.
            lamp.Alpha = sinceCue < 0 && played > 0.3f * index ? 1 : 0;
        }

        line.SetActive(lesson > 0 && sinceCue < 0.15f);
        line.Color = lesson == 1 ? Palette.Red : Palette.Green;
        PlaceAhead(line, -14 * sinceCue);
    }

    void ShowRide(float advance, float lean)
    {
        const float spacing = 4;
        travelled += 26 * advance;
        foreach (var (index, mark) in roadMarks.Index())
        {
            // Each mark moves back by at most one spacing and then jumps to where the next one
            // was, so a few marks make an endless road.
            PlaceAhead(mark, spacing * (index + 0.25f) - travelled % spacing);
        }

        rider.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.6f * lean);
    }
}
