namespace Lapmoor.Core;

/// <summary>Tells the player, once a run, that a file could not be written because the disk is full. The game plays on.</summary>
public sealed class DiskFullNotice : Component
{
    protected override void Update()
    {
        if (DiskSpace.TakeNews() is not { } path)
        {
            return;
        }

        var sentence = Game.Text("disk_full_playing", ("<AAA>", path));
        Log.Notice(sentence);
        Menu.Instance.UpdateNoticeMessage(Game.Text("disk_full_title"), sentence, btn: Game.Text("ok_button"));
    }
}
