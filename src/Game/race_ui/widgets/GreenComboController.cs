/*
 * Animates the combo plate by stepping through numbered sprite names in timed routines. The caller
 * writes the count into GreenLabel1 first and then calls InitAnimate, ScaleAnimate or ComboBreak,
 * which compare that text with tempcombo to decide whether anything is new. A new combo runs
 * BuildUp and ends in Pop, a growing one only pops, and a lost one runs Shatter, which leaves the
 * plate off screen.
 */
namespace Lapmoor.RaceUi;

/// <summary>The combo plate: it builds up when a combo starts, pops as it grows and shatters when it is lost.</summary>
public sealed class GreenComboController : Component
{
    public const string BuildFrame = "backplate-combo";
    public const string BreakFrame = "backplate-break";
    public const string InsuranceFrame = "backplate-insurance";
    public const int BuildFrames = 8;
    public const int BreakFrames = 6;

    const int FirstFrameWithText = 6;
    const int InsuranceFlashes = 20;

    static readonly Color testColor = Color.Bytes(77, 234, 254);
    static readonly string WholePlate = BuildFrame + BuildFrames.Digits();

    public Sprite Green = null!;
    public Label GreenLabel1 = null!;
    public Label GreenLabel2 = null!;
    public SceneObject greenGo = null!;
    public SceneObject movableObj = null!;

    /// <summary>The count that was last animated; empty while no combo is on show.</summary>
    string tempcombo = "";
    Color oldColor;

    public void InitAnimate()
    {
        if (TakeNewCount())
        {
            greenGo.ScaleObj(true);
            StartRoutine(BuildUp(popSeconds: 0.15f));
        }
    }

    public void ScaleAnimate()
    {
        // Read before TakeNewCount, which overwrites tempcombo.
        var isOnShow = tempcombo != "";
        if (!TakeNewCount())
        {
            return;
        }

        if (isOnShow)
        {
            greenGo.ScaleObj(true);
            Pop(0.15f);
        }
        else
        {
            StartRoutine(BuildUp(popSeconds: 0.25f));
        }
    }

    public void ComboBreak()
    {
        // Needs the label to read 0 already. Clearing tempcombo makes a second call do nothing,
        // and lets the next ScaleAnimate build the plate afresh.
        if (GreenLabel1.Text == "0" && tempcombo != "")
        {
            tempcombo = "";
            StartRoutine(Shatter());
        }
    }

    public void ComboInsuranceActivated() => StartRoutine(Flash());

    public void MoveOffScreen(bool isOffScreen) => movableObj.At(isOffScreen ? -1000 : 0, 0);

    public void ChangeColorLabel(Color color) => GreenLabel1.Color = GreenLabel2.Color = color;

    public void ChangeGradiantColorLabel(Color color) => GreenLabel1.Gradient = GreenLabel2.Gradient = (color, Color.White);

    public void SetAlpha(float alpha) => GreenLabel1.Alpha = GreenLabel2.Alpha = alpha;

    /// <summary>
    /// Kept from before any count turns the labels white; Flash goes back to it on its odd steps.
    /// </summary>
    protected override void OnStart() => oldColor = GreenLabel1.Color;

    /// <summary>
    /// Whitens the labels even when the count is unchanged. With tempcombo at 4 and the label at 5
    /// it returns true and stores 5; asked again, it returns false.
    /// </summary>
    bool TakeNewCount()
    {
        ChangeColorLabel(Color.White);
        var isNew = tempcombo != GreenLabel1.Text;
        tempcombo = GreenLabel1.Text;
        return isNew;
    }

    void ShowLabels(bool isShown)
    {
        GreenLabel1.Owner.ScaleObj(isShown);
        GreenLabel2.Owner.ScaleObj(isShown);
    }

    IEnumerator<Wait> BuildUp(float popSeconds)
    {
        // Frames 2 to 8 take seven waits of 0.02 seconds, about 0.14 in all, and the labels appear
        // from frame 6.
        for (var frame = 2; frame <= BuildFrames; frame++)
        {
            ShowLabels(frame >= FirstFrameWithText);
            Green.SpriteName = BuildFrame + frame.Digits();
            yield return Wait.Seconds(0.02f);
        }

        Pop(popSeconds);
    }

    void Pop(float seconds)
    {
        ShowLabels(true);
        Green.SpriteName = WholePlate;
        greenGo.SwellTo(1.05f, 0.1f);
        After(seconds, () => greenGo.SwellTo(1, 0.1f));
    }

    IEnumerator<Wait> Shatter()
    {
        ChangeColorLabel(new Color(1, 0, 0));
        ShowLabels(true);
        for (var frame = 1; frame <= BreakFrames; frame++)
        {
            Green.SpriteName = BreakFrame + frame.Digits();
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.3f);
        // Comes about 0.6 seconds after the start: six frames of 0.05, then 0.3. The plate stays
        // away until MoveOffScreen(false), with its whole sprite already restored.
        MoveOffScreen(true);
        Green.SpriteName = WholePlate;
    }

    IEnumerator<Wait> Flash()
    {
        // Twenty steps of 0.1 seconds last about two seconds. The last step, 19, is odd, so the
        // labels end in oldColor.
        for (var step = 0; step < InsuranceFlashes; step++)
        {
            Green.SpriteName = step % 2 == 0 ? InsuranceFrame : WholePlate;
            ChangeColorLabel(step % 2 == 0 ? testColor : oldColor);
            yield return Wait.Seconds(0.1f);
        }

        Green.SpriteName = WholePlate;
    }
}
