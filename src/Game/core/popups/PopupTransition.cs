namespace Lapmoor.Core;

/// <summary>The message popup behind every error, notice and word from the mentor.</summary>
public class PopupTransition : RavlexPopup
{
    /// <summary>The type id of a message that is shown as it stands.</summary>
    public const int PlainMessage = -1;

    public string originalMsgHeader = "";
    public string originalMsgContent = "";
    public Label msgHeader = null!;

    /// <summary>The text key that heads a message which brings no header of its own.</summary>
    public string? untitledKey;
    public Label msgContent = null!;
    public Button okbtn = null!;
    public Button closeBtn = null!;

    /// <summary>The close button also runs the callback.</summary>
    public bool xCallback;
    public Label? msgbtn;
    public Label? awardHeaderLabel;
    public Label? awardAmountLabel;
    public Label? awardDescriptionLabel;
    public Sprite? awardIconSprite;
    public SceneObject? awardContentContainer;
    public int typeID = PlainMessage;

    /// <summary>The entrance plays also for a message that replaces another, so that the player notices the change.</summary>
    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        animatorObject.GetAllInChildren<PopIn>().FirstOrDefault()?.Play();
    }

    /// <summary>Shows a boost that was won or unlocked, in place of a text.</summary>
    public virtual void updateMessage(int id, bool isAward)
    {
        ShowAwardBlock(true);
        okbtn.SetActive(true);
        closeBtn.SetActive(false);
        if (Store.Instance.FindRow(id) is not { } row)
        {
            return;
        }

        var iconId = row.IsPrize ? BoostCatalogue.RowOf((BoostBox)row.isMysteryBoxItem).Id : id;
        awardIconSprite?.SpriteName = Game.Instance.BoosterIcons.Find(icon => icon.id == iconId)?.spriteName ?? awardIconSprite.SpriteName;
        awardHeaderLabel?.Text = Game.Text(isAward ? "boost_awarded_msg" : "boost_unlocked_msg");
        awardDescriptionLabel?.Text = Game.Text(row.GetDescString());
        awardAmountLabel?.Text = isAward ? " x 1" : Game.Text(row.GetNameString());
    }

    public virtual void updateMessage(string header, string msg, bool xCal, string? btn, bool isShowButton, int id)
    {
        (typeID, originalMsgHeader, originalMsgContent, xCallback) = (id, header, msg, xCal);
        if (id == PlainMessage)
        {
            msgHeader.Text = header == "" && untitledKey is not null ? Game.Text(untitledKey) : Notices.Translate(header);
            msgContent.Text = Notices.Translate(msg);
        }

        msgbtn?.Text = btn ?? "";
        ShowAwardBlock(false);
        if (btn == "OK")
        {
            okbtn.SetActive(isShowButton);
        }

        closeBtn.SetActive(isShowButton);
    }

    public virtual void OkButton() => Dismiss("SFX/Affirmative", runsCallback: true);

    public virtual void Closebutton() => Dismiss("SFX/Negative", xCallback);

    void Dismiss(string sound, bool runsCallback)
    {
        Audio.Play(sound);
        if (runsCallback)
        {
            TriggerCallback(false);
        }

        TransitionOut(null);
    }

    void ShowAwardBlock(bool isAward)
    {
        msgHeader.SetActive(!isAward);
        msgContent.SetActive(!isAward);
        awardContentContainer?.SetActive(isAward);
    }
}
