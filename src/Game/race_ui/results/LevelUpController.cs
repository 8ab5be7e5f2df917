namespace Lapmoor.RaceUi;

/// <summary>Announces a new level. The bonus it shows, and the full set of race tickets, are the server's to pay with the race.</summary>
public sealed class LevelUpController : RavlexPopup
{
    public Label LevelUpTitleLabel = null!;
    public Label LevelUpContentLabel = null!;
    public Label LevelNumberLabel = null!;
    public Label BonusLabel = null!;
    public SceneObject[] goBonusObj = [];

    Action? storecallback;

    public void SetUpLevelUp(int oldLvl, int lvl, Action? callback)
    {
        storecallback = callback;
        LevelUpTitleLabel.Text = "LEVEL UP!";
        LevelNumberLabel.Text = lvl.Digits();
        LevelUpContentLabel.Text = $"{Game.Text("level_up_caption1")} {lvl.Digits()}!\n{Game.Text("level_up_caption2")}";
        if (LevelCurve.LevelUpBonus(oldLvl, lvl) is > 0 and var bonus)
        {
            BonusLabel.Text = $"{Game.Text("bonus_reward")} {bonus.Digits()}";
            ShowBonus(true);
        }
    }

    public void ShowBonus(bool isShow) => Array.ForEach(goBonusObj, part => part.SetActive(isShow));

    public void Close()
    {
        storecallback?.Invoke();
        Menu.Close(key);
    }
}
