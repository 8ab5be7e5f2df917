/*
 * Builds the camera popup and wires it to its controller. The controller is made first because the
 * tabs' actions are its methods, and each tab leads to Choose with its own view.
 */
namespace Lapmoor.RaceUi;

/// <summary>The camera chooser: a picture of the view over three tabs.</summary>
public static class CameraScreenLayout
{
    public static SceneObject Build()
    {
        var popup = new CameraUIController();
        var close = CloseButton(CameraUIController.CloseCAmeraController);
        // Pictures and tabs must keep the order lean, upright, front, as the controller uses one
        // index for both arrays.
        popup.viewTexture = [CameraViewArt.Lean(), CameraViewArt.Upright(), CameraViewArt.Front()];
        popup.toggle = [View("camera_lean", popup.LeanOn), View("camera_upright", popup.UprightOn), View("camera_front", popup.FrontOn)];
        var dialog = Dialog("CameraDialog", Title("camera_title"), 640, close, popup.texture = Image(560, 300), Tabs(popup.toggle));
        return Screens.Node(popup, CameraUIController.Key, Layers.Dialog + 1, dialog, close);
    }

    static Toggle View(string key, Action choose) => Tab(key, 188, 52).Do(tab => tab.Actions.Add(choose));
}
