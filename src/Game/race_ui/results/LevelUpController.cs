namespace Lapmoor.RaceUi;

/// <summary>Announces a new level and refills the race tickets. The bonus it shows is the server's to pay.</summary>
public sealed class LevelUpController : RavlexPopup
{
    const int RaceTicketCurrency = 4;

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
        if (Player.Instance.raceTickets < Game.FullRaceTickets)
        {
            Endpoints.Instance.UpdateCurrencyAmount(RaceTicketCurrency, Player.Instance.raceTicketsTotal, "add");
        }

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
