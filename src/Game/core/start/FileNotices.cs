namespace Lapmoor.Core;

/// <summary>
/// What the player is told of a file that could not be used: one sentence that names it and says what to do, in the game's
/// own popup, and the same in the log and on the terminal.
/// </summary>
public static class FileNotices
{
    static bool hasSaidARaceWasUnread;

    static string ServerFile => GameApp.Options.ServerFile ?? "client.json";

    static string ServerAddress => new Uri(EnvironmentVariables.baseUrl).Authority;

    /// <summary>Tells of every file that this start had to set aside, one notice after the other.</summary>
    /// <param name="isAccountLost">No installation id was found, so the player starts as a new guest.</param>
    public static void SayAtStart(bool isAccountLost)
    {
        List<(string Title, string Sentence)> notices = [];
        if (isAccountLost && Prefs.DamagedFileCopy is { } copy)
        {
            notices.Add(Notice("account_not_found", Path.GetFileName(Prefs.FilePath), copy));
        }

        if (UnsentRecords.Current?.DamagedCopy is { } records)
        {
            notices.Add(Notice("records_damaged", "unsent-records.json", records));
        }

        if (GameApp.Options.WindowFileSetAsideAs is { } window)
        {
            notices.Add(Notice("window_file_damaged", "window.json", window));
        }

        ShowInTurn(notices);
    }

    /// <summary>Whether the server has said what its key is, and it is not the one that this game enciphers with.</summary>
    public static bool HasAnotherKey =>
        Game.Instance.cipherCheck is { Length: > 0 } check && check != new AesEncryptionWrapper(GameApp.Options.Server).KeyCheck;

    // Playing on cannot help: every race would be refused unread, and only a fresh client.json carries the right key.
    public static void SayTheServerFileHasAnotherKey()
    {
        var sentence = Game.Text("start_server_file_key", ("<AAA>", ServerFile), ("<BBB>", ServerAddress));
        Log.Notice(sentence);
        Menu.Instance.UpdateErrorMessage(
            Game.Text("start_failed_title"), sentence, Device.Quit, xCallback: true, btn: Game.Text("start_failed_quit"));
    }

    /// <summary>Once a run: the server could not read a race, which is kept for a start with the right key.</summary>
    public static void SayARaceCouldNotBeRead()
    {
        if (hasSaidARaceWasUnread)
        {
            return;
        }

        hasSaidARaceWasUnread = true;

        // The game's own server always has the game's key, so there the record itself must be damaged.
        var sentence = GameApp.Options.ServerFile is { } file
            ? Game.Text("race_record_unreadable", ("<AAA>", file))
            : Game.Text("race_record_unreadable_here", ("<AAA>", Path.Combine(Device.DataFolder, "unsent-records.json")));
        Log.Notice(sentence);
        Menu.Instance.UpdateErrorMessage(Game.Text("race_record_unreadable_title"), sentence, btn: Game.Text("ok_button"));
    }

    static (string, string) Notice(string key, string file, string keptAs)
    {
        var sentence = Game.Text(key, ("<AAA>", file), ("<BBB>", keptAs));
        Log.Notice(sentence);
        return (Game.Text(key + "_title"), sentence);
    }

    // One popup holds one notice, so each waits until the one before it has been read.
    static void ShowInTurn(List<(string Title, string Sentence)> notices)
    {
        if (notices.Count == 0)
        {
            return;
        }

        var ((title, sentence), rest) = (notices[0], notices[1..]);
        Menu.Instance.UpdateNoticeMessage(
            title, sentence, rest.Count > 0 ? () => RoutineCarrier.StartRoutine(AfterThisOne(rest)) : null, xCallback: true,
            btn: Game.Text("ok_button"));
    }

    static IEnumerator<Wait> AfterThisOne(List<(string Title, string Sentence)> rest)
    {
        yield return Wait.Until(() => World.Current.Find<NoticePopup>() is not { IsShown: true });
        ShowInTurn(rest);
    }
}
