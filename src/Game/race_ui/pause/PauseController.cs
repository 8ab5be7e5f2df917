namespace Lapmoor.RaceUi;

/// <summary>The pause menu's ways out: to the camera chooser, or, once confirmed, to the results.</summary>
public sealed class PauseController : TimerAnimationScript
{
    public SceneObject postObj = null!;
    public PostGameController? postgamecontroller;

    public static void ShowCameraScreen() => Menu.Open(CameraUIController.Key);

    public static void HideCameraScreen() => Menu.Close(CameraUIController.Key);

    public void ShowPostGame()
    {
        postgamecontroller?.isQuit = true;
        postObj.SetActive(true);
        GameSoundAndMusicManager.PlaySFX(GameSFX.fanfare);
    }
}
