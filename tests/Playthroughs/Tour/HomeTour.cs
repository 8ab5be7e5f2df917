/*
 * Photographs the home page and what opens from it, first as a new guest meets it with its rewards
 * and daily question, then as a player with a bike and money sees it.
 */
namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public class HomeTour
{
    [Fact]
    public void FirstVisit()
    {
        using var game = Playthrough.Launch().Click("login_guest").Click("welcome_play");
        game.WaitFor("DailyReward").Shot("DailyReward").Click("daily_claim");
        game.WaitFor("HourlyReward").Shot("HourlyReward").ToHub().Shot("HomePage-welcome");
        game.Find<QuestionOfTheDayController>().FetchQuestion();
        game.WaitFor("DailyQuestion").Shot("DailyQuestion");
    }

    [Fact]
    public void Hub()
    {
        using var game = Playthrough.Launch().WithGarage(coins: 64_500, diamonds: 120, GarageShortcuts.ProBike).ToHub();
        game.Shot("HomePage").Click("home_friends").Shot("HomePage-friends");
        game.Click("HUD/Menu").Shot("HamburgerMenu").Press(Key.Escape);
        // The tickets are set before the return to the hub, so the shop is pictured with three and
        // then with none.
        game.WithTickets(3).ToHub().Click("HUD/Tickets").Shot("TicketShop");
        game.WithTickets(0).ToHub().Click("HUD/Tickets").Shot("TicketShop-empty");
    }
}
