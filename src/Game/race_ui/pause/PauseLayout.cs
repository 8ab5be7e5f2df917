/*
 * Builds the pause menu and the resume countdown, and stores in their controllers the parts that
 * are later shown, slid or locked. Build needs screen.resumeCountdown to be set, because the
 * resume button binds to it. Menu and confirmation share one hidden holder, and the exit button's
 * slide swaps one for the other.
 */
namespace Lapmoor.RaceUi;

/// <summary>The pause menu, the question before leaving, and the countdown back into the race.</summary>
public static class PauseLayout
{
    public static SceneObject Build(GameUIPauseScreenController screen, PostGameController results)
    {
        var menu = new PauseController { postObj = results.panel, postgamecontroller = results };
        // Hiding the menu does not release the race; the simulation stays paused until the
        // countdown reaches zero.
        var resume = GoButton("pause_resume", screen.HideScreen, screen.resumeCountdown.StartPreUnpause)
            .Sized(400, 72).Carrying(new Hotkey(Key.Escape, Key.Enter, Key.PadStart));
        var camera = SecondaryButton("pause_camera", PauseController.ShowCameraScreen).Sized(400, 60);
        var exit = SecondaryButton("pause_exit", () => menu.AnimatePauseObj(true)).Sized(400, 60);
        var stay = SecondaryButton("pause_stay", () => menu.AnimatePauseObj(false)).Carrying(new Hotkey(Key.Escape));
        var leave = PrimaryButton("pause_leave", menu.ShowPostGame);

        // A circuit that was started on its own has no popups.
        camera.IsEnabled = Menu.Current != null;
        menu.buttonsCollider = [resume, camera, exit, stay, leave];
        var title = Title("pause_title", 72).Within(700).At(24, 200);
        // The order here is the order of sliding away. Offsets sit on the buttons and not on the
        // groups, because SlideBack returns each group to (0, 0).
        menu.pauseObjs = [Group(title, resume.At(16, 88)), Group(camera), Group(exit.At(-16, -80))];
        menu.confirmObj = Card(680, 280,
            Title("pause_confirm", 36).Within(600).At(0, 88),
            Body("pause_confirm_detail", 22).Sized(600, 64).At(0, 16),
            Row(16, stay, leave).At(0, -80)).At(TimerAnimationScript.OffScreenX, 0).Hidden();
        // The legend is not among pauseObjs, so it stays put while the panels slide.
        screen.holder = Group([Scrim(0.7f), .. menu.pauseObjs, menu.confirmObj, Legend().At(0, -214)]).Hidden();
        return Group(screen.holder).Named("PauseScreen").Carrying(screen, menu);
    }

    public static SceneObject Countdown(PostPauseController countdown)
    {
        countdown.container = Disc(132, RaceHudLayout.Glass).At(0, 196).Hidden()
            .With(Frame(132, 132, Palette.Gold, 66), countdown.timerLabel = Heading(size: 96).At(-3, 0));
        return Group(countdown.container).Named("ResumeCountdown").Carrying(countdown);
    }

    static Stack Legend() => Column(6,
        Body("pause_help_brake", 19).Within(820), Body("pause_help_throttle", 19).Within(820), Quiet("pause_help_steer", 19).Within(820));
}
