namespace Lapmoor.Playthroughs;

/// <summary>The way to the hub, through whatever stands before it.</summary>
public static class HubShortcuts
{
    static readonly string[] InTheWay =
        ["login_guest", "welcome_play", "daily_claim", "hourly_claim", "GlobalOskan/Close", "MerchPopUp/Close", "HintClose"];

    extension(Playthrough game)
    {
        /// <summary>A new guest, with no bike, facing the mentor's welcome. The first day's rewards have been claimed.</summary>
        public static Playthrough AtHub() => Playthrough.Launch().ToHub();

        /// <summary>From a launch, a restart or a race: clicks through login, welcome, rewards, messages and hints.</summary>
        /// <param name="patience">How long to wait for each, on the game's clock: longer where answers come after the time-out.</param>
        public Playthrough ToHub(float patience = 60) => game.ClickThrough(InTheWay, patience);

        /// <summary>The same, but stops at the first message, offer or hint.</summary>
        public Playthrough ToHubPopups() => game.ClickThrough(InTheWay[..4]);

        /// <summary>Picks an entry of the sliding menu, such as "menu_inbox".</summary>
        public Playthrough FromMenu(string entry) => game.Click("HUD/Menu").Wait(0.3f).Click(entry).Wait(0.3f);

        /// <summary>Restarts with so many tickets, and so long to go until the next.</summary>
        public Playthrough WithTickets(int count, int secondsToNext = 3600)
        {
            game.Server.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (count, call.Now + secondsToNext));
            return game.Restart();
        }

        Playthrough ClickThrough(string[] buttons, float patience = 60)
        {
            do
            {
                game.WaitUntil(() => buttons.Any(game.CanClick) || IsSettled(), patience);
                if (Array.Find(buttons, game.CanClick) is { } button)
                {
                    game.Click(button);
                }

                game.Wait(0.3f);
            }
            while (buttons.Any(game.CanClick) || !IsSettled());
            return game;

            bool IsSettled() => game.Shows("HomePage") && !game.IsBusy && !game.Shows("ReloadScreen");
        }
    }
}
