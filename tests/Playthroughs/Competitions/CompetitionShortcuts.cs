namespace Lapmoor.Playthroughs;

/// <summary>The ways into the tournaments and the championship.</summary>
static class CompetitionShortcuts
{
    public const int Sprint = 101;
    public const int AcademyCup = 102;
    public const int IronMiles = 103;
    public const int OpenRoad = 104;
    public const int Raffle = 105;
    public const int SevenDays = 106;
    public const int Masters = 107;

    extension(Playthrough game)
    {
        public TournamentLbController Board => game.Find<TournamentLbController>();

        public Playthrough IntoTournaments()
        {
            Racing.SkipTutorial();
            return game.ToHub().Click("home_tournaments").WaitFor("TournamentSelect").Wait(0.3f).DeclineUpsell();
        }

        /// <summary>Scrolls to a tournament's row and clicks it.</summary>
        public Playthrough Pick(int tournamentId)
        {
            var rows = game.Find<TournamentSelectionController>().entries;
            var index = rows.FindIndex(row => row.refId == tournamentId);
            return game.Scroll(new(-328, 0), index < 4 ? -9 : 9).Click(rows[index].Owner).Wait(0.3f);
        }

        public Playthrough IntoBoard(int tournamentId) => game.Pick(tournamentId).Click("tournament_enter_label").Answered();

        /// <summary>Presses on through whichever of the garage and the boost screen lie before the race.</summary>
        public Playthrough OnToTheGrid() => game.Wait(1).Click("garage_to_boosts").Wait(1).Click("boosts_race");

        /// <summary>Starts a race with the given presses, scores about so many points in it and stops at its results.</summary>
        public Playthrough Score(float points, Action start)
        {
            ScriptedRace.Enter(game, start).Launch().Earn(points).Finish();
            return game.SettleResults();
        }

        public Playthrough IntoChampionship() => game.ToHub().Click("ZEVpopup/Championship").WaitFor("ZEVScreen").Answered();
    }
}
