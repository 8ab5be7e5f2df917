using SkiaSharp;

namespace Lapmoor.RaceUi;

// Telling others about a result, with a picture of it or by mail.
public sealed partial class PostGameController
{
    const int PictureWidth = 1024;

    /// <summary>The whole results panel.</summary>
    public SceneObject panel = null!;

    /// <summary>Shown in the picture alone: it is laid out only while the picture is taken, and never reaches the window.</summary>
    public SceneObject forShareImageObj = null!;

    public static string ScreenshotPath => Path.Combine(Device.DataFolder, "screenshots", "screenshot.png");

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public static bool SendEmail(string email, string subject, string body) =>
        Device.OpenUrl($"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    public void ProcessEmail()
    {
        if (!SendEmail("", "", $"I scored {m_score.Grouped()} points in Ravlex Lapmoor! {GameApp.Settings.StoreUrl}".TrimEnd()))
        {
            Tell(Game.Text("results_no_mail"));
        }
    }

    static void Tell(string message, Action? dismissed = null) =>
        Menu.Instance.UpdateNoticeMessage(Game.Text("endpoint_message_refused"), message, dismissed, xCallback: true, btn: Game.Text("ok_button"));

    /// <summary>Saves a picture of the results and posts it to the social network.</summary>
    public void SendEmailToFriend()
    {
        Menu.Instance.ShowProcessingPopup(true);
        After(0.05f, () =>
        {
            if (Capture() is { } picture)
            {
                // The busy overlay lies under popups, so it stays while the player reads where the picture went.
                // The sign-in window follows the notice, so the notice says why it will come.
                var saved = Game.Text("results_picture_saved", ("<PATH>", ScreenshotPath));
                Tell(FacebookApi.IsLoggedIn ? saved : $"{saved}\n\n{Game.Text("results_share_signin")}", () => LogInAndPost(picture));
            }
            else
            {
                EndSharing();
            }
        });
    }

    byte[]? Capture()
    {
        var height = (int)Canvas.Size.Y * PictureWidth / (int)Canvas.Size.X;
        ShowShareLayout(true);
        Texture screen;
        try
        {
            screen = Texture.Decode(Snapshot.Png(Color.Black, only: panel))!;
        }
        finally
        {
            ShowShareLayout(false);
        }

        var picture = Texture.Painted(PictureWidth, height, canvas => screen.Draw(canvas, SKRect.Create(PictureWidth, height))).EncodePng();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(ScreenshotPath)!);
            File.WriteAllBytes(ScreenshotPath, picture);
            Log.Info($"Took screenshot to: {ScreenshotPath}");
            return picture;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DiskSpace.Noted(failure, ScreenshotPath);
            Log.Warning($"The screenshot could not be saved: {failure.Message}");
            return null;
        }
    }

    void LogInAndPost(byte[] picture) => FacebookApi.LogInWithPublishPermissions("publish_actions", isGranted =>
    {
        if (isGranted)
        {
            var caption = $"{Game.Text("postgame_email", ("<SCORE>", m_score.Grouped()))} \n{GameApp.Settings.SocialPageUrl}";
            FacebookApi.UploadPhoto(picture, caption, (answer, _) => ShareUpload(answer));
        }
        else
        {
            EndSharing();
        }
    });

    // Without a link there is nothing that anyone else could open.
    void ShareUpload(string? answer)
    {
        if (JsonValues.Parse(answer) is Dictionary<string, object?> upload && upload.Has("link"))
        {
            After(0.1f, () => FacebookApi.ShareLink(upload.Text("link"), GameApp.Settings.SocialPageUrl, EndSharing));
        }
        else
        {
            EndSharing();
        }
    }

    void EndSharing() => After(0.5f, () => Menu.Instance.ShowProcessingPopup(false));

    void ShowShareLayout(bool show)
    {
        forShareImageObj.SetActive(show);
        continueObj.SetActive(!show);
    }
}
