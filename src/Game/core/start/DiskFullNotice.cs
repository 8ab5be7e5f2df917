namespace Lapmoor.Core;

/// <summary>
/// Tells the player, once a run, that a file could not be written because the disk is full. The game plays on, and promises to
/// save only a file that it keeps saving until it is on disk.
/// </summary>
public sealed class DiskFullNotice : Component
{
    protected override void Update()
    {
        if (DiskSpace.TakeNews() is not { } path)
        {
            return;
        }

        var isSavedAgain = World.Current.SavedFiles.Any(file => file.Path == path);
        var sentence = Game.Text(isSavedAgain ? "disk_full_playing" : "disk_full_not_saved", ("<AAA>", path));
        Log.Notice(sentence);
        Menu.Instance.UpdateNoticeMessage(Game.Text("disk_full_title"), sentence, btn: Game.Text("ok_button"));
    }
}
