namespace Lapmoor.RaceUi;

/// <summary>The camera chooser: a picture of the view over three tabs.</summary>
public static class CameraScreenLayout
{
    public static SceneObject Build()
    {
        var popup = new CameraUIController { key = CameraUIController.Key };
        var close = CloseButton(CameraUIController.CloseCAmeraController);
        popup.backBtn = close;
        popup.viewTexture = Array.ConvertAll(["lean", "upright", "front"], view => Resources.Load<Texture>("CameraViews/" + view));
        popup.toggle = [View("camera_lean", popup.LeanOn), View("camera_upright", popup.UprightOn), View("camera_front", popup.FrontOn)];
        popup.animatorObject = Dialog("CameraDialog", Title("camera_title"), 640, close, popup.texture = Image(560, 300), Tabs(popup.toggle))
            .Hidden();
        return Group(popup.animatorObject).Named(CameraUIController.Key).Carrying(popup);
    }

    static Toggle View(string key, Action choose) => Tab(key, 188, 52).Do(tab => tab.Actions.Add(choose));
}
