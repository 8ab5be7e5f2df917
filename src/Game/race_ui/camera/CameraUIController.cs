/*
 * Keeps the picture, the tabs, the race camera and the stored preference on the same view. Every
 * choice, whether from a tab or from storage, passes through Choose, which updates all of them
 * with one index. That index also selects from Modes, so the three arrays must stay in the same
 * order.
 */
namespace Lapmoor.RaceUi;

/// <summary>The popup that chooses the race camera, in the settings and in the pause.</summary>
public sealed class CameraUIController : RavlexTweenPopup
{
    public const string Key = "CameraScreen";

    const string Preference = "ravlexcameraview";
    const int Lean = 0, Upright = 1, Front = 2;

    static readonly RavlexGameplay.CameraMode[] Modes =
        [RavlexGameplay.CameraMode.Leaning, RavlexGameplay.CameraMode.Follow, RavlexGameplay.CameraMode.Front];

    public Toggle[] toggle = [];
    public Texture[] viewTexture = [];
    public Picture texture = null!;

    public static void CloseCAmeraController() => Menu.Close(Key);

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        CurrentCameraView();
    }

    public void CurrentCameraView()
    {
        if (Player.Current != null)
        {
            // Accepts only the stored values 0 and 2 and takes anything else as Upright, so a
            // stray 7 becomes 1 and cannot run past the arrays.
            Choose(SecurePrefs.EnsureInt(Preference, Upright) is var stored and (Lean or Front) ? stored : Upright);
        }
    }

    public void LeanOn() => Choose(Lean);

    public void UprightOn() => Choose(Upright);

    public void FrontOn() => Choose(Front);

    public void ToggleUIOn(int index)
    {
        texture.Texture = viewTexture[index];
        texture.SizeToPixels();
        toggle[index].Value = true;
    }

    // Every race makes its own popup, and so begins with the stored view.
    protected override void OnStart()
    {
        base.OnStart();
        CurrentCameraView();
    }

    void Choose(int view)
    {
        ToggleUIOn(view);
        // The popup also opens outside a race, where there is no camera to switch and only the
        // preference is kept.
        if (RavlexGameplay.instance != null)
        {
            RavlexGameplay.SetCameraMode(Modes[view]);
        }

        SecurePrefs.SetInt(Preference, view);
    }
}
