/*
 * Checks what each boost does to a race and that it is spent once, in the game's own count and in
 * the server's. The Effects table pairs a way to measure a race with boost ids and expected
 * values. For each of them the first test sets the stock with Hold, starts a race with StartRace,
 * measures it and reads both counts with Stock. The second test uses the same helpers to compare
 * two analytics records. Stock and race settings live in shared singletons, so Hold comes before
 * StartRace, and what a case leaves over is cleared before the next.
 */
using static Lapmoor.Playthroughs.GarageShortcuts;
using Boosts = Lapmoor.Server.Garage.Boosts;
using ServerBikes = Lapmoor.Server.Garage.Bikes;

namespace Lapmoor.Playthroughs;

public sealed class BoostEffectTests
{
    const int Braking = Store.BrakingPercentIncreaseConst;
    const int Acceleration = Store.AccelerationPercentIncreaseConst;

    /// <summary>
    /// Hold equips the OpenBike model for these ids; the others are raced on ProBike when the
    /// player owns more than one bike.
    /// </summary>
    static readonly int[] OpenBikesOnly = [43, 44, 45, 46];
    /// <summary>
    /// Still in stock once the race has started, and spent only when the continue button is
    /// clicked.
    /// </summary>
    static readonly int[] UsedAtAContinue = [23, 24, 25];

    /// <summary>What to look at in the race, and what each boost, held alone, makes of it.</summary>
    static readonly (Func<RavlexGameplay, float> Measure, (int Id, float Expected)[] Boosts)[] Effects =
    [
        (race => race.gPlayerSettings.braking, [(Braking, 0.6f)]),
        (race => race.gPlayerSettings.acceleration, [(Acceleration, 0.52f)]),
        (race => race.gPlayerSettings.comboShield, [(8, 20), (9, 30), (61, 50), (60, 100), (59, 150)]),
        (race => race.gPlayerSettings.perfectStartCombo, [(17, 8), (18, 10), (11, 12), (10, 20)]),
        (race => race.gPlayerSettings.extraTimeAtRaceStart, [(22, 2), (21, 3), (14, 10)]),
        (race => MathF.Round(race.gPlayerSettings.pointsForPerfect), [(19, 112_200), (20, 113_300), (15, 121_000)]),
        (_ => RavlexGameplay.gTimingPerfectLaunchThreshold, [(26, 0.08f)]),
        (_ => RavlexGameplay.gTimingThreshold, [(82, 0.084f)]),
        (race => race.mBet12th + 2 * race.mBet8th + 4 * race.mBet5th + 8 * race.mBet3rd, [(37, 1), (38, 2), (39, 4), (40, 8)]),
        (race => race.mComboInsurance, [(41, 1), (62, 1)]),
        (race => race.gPlayerSettings.checkPointInsurance, [(23, 1), (24, 1), (25, 1)]),
        (race => race.gPlayerGameState.mOfficialPosition,
        [
            (43, 3), (44, 6), (45, 9), (46, 12), (56, 3), (57, 6), (58, 12),
            (48, 3), (49, 6), (50, 9), (51, 12), (52, 15), (53, 18), (54, 21),
        ]),
        (_ => Game.Instance.CircuitId, [.. Enumerable.Range(1, 18).Select(circuit => (63 + circuit, (float)circuit))]),
    ];

    [Fact]
    public void EveryBoostHasItsEffectInTheNextRaceAndIsUsedUpOnce()
    {
        // Flattens the table to one case a boost, so the comboShield row alone gives five.
        var cases = Effects.SelectMany(effect => effect.Boosts.Select(boost => (boost.Id, effect.Measure, boost.Expected))).ToList();
        // The sorted ids must match exactly, so a boost outside the boxes that has no row in the
        // table, or has two, fails before a race is run.
        var holdable = BoostCatalogue.Rows.Where(row => row.Box == BoostBox.None).Select(row => row.Id);
        Assert.Equal(holdable.Order(), cases.Select(each => each.Id).Order());
        using var game = Racing.WithBike(ProBike, call => ServerBikes.Give(call, call.Me, OpenBike));
        Racing.SkipTutorial();

        foreach (var (id, measure, expected) in cases)
        {
            // Insurances add up, so one is held; of any other boost two, to tell once from twice.
            var held = UsedAtAContinue.Contains(id) ? 1 : 2;
            Hold(game, id, held);
            StartRace(game);
            // The id stands on both sides only so that a failure names the boost. The four bets
            // are weighted 1, 2, 4 and 8 to tell them apart: boost 39 must give 4, which is
            // mBet5th alone.
            Assert.Equal((id, expected), (id, MathF.Round(measure(game.Rules), 3)));
            if (UsedAtAContinue.Contains(id))
            {
                Assert.Equal((id, held, held), Stock(game, id));
                game.Rules.OnContinueButtonClicked();
            }

            // One fewer on both sides: 2 becomes 1 for most boosts, and 1 becomes 0 for those used
            // at a continue.
            Assert.Equal((id, held - 1, held - 1), Stock(game.Step(3), id));
            // The unit left over would otherwise act in the next case's race too.
            Hold(game, id, 0);
        }
    }

    [Fact]
    public void TheAnalyticsRecordKeepsItsShapeWhetherOrNotBoostsAreAllowed()
    {
        using var game = Racing.WithBike();
        Racing.SkipTutorial();
        Hold(game, 75, 1);
        Hold(game, 15, 1);

        Game.Instance.isTournament = true;
        Tournament.Instance.selectedTournament.isCompulsivesAllowed = ["none"];
        Store.Instance.continuesCostC = 400;
        var without = StartRace(game).Rules.AnalyticsRecord(false, false, 0).Split('+');
        // The tournament is held in singletons, so it is undone here before the second race
        // starts.
        Game.Instance.isTournament = false;
        Tournament.Instance.selectedTournament = new();
        var with = StartRace(game).Rules.AnalyticsRecord(true, true, 0).Split('+');

        Assert.Equal((66, 66), (without.Length, with.Length));
        // The range leaves out its end, so fields 34 to 62 are checked.
        Assert.All(without[34..63], field => Assert.Equal("0", field));
        Assert.Equal(("100", "1", "600", "75", "1"), (with[27], with[36], with[58], with[61], with[65]));
    }

    // The circuit is chosen as usual, but the same scene is loaded each time, which spares building all twenty.
    static Playthrough StartRace(Playthrough game)
    {
        Game.Instance.StartPlayRace();
        game.World.LoadScene("qatar");
        return game.Step(3);
    }

    /// <summary>
    /// Makes the stock of one boost exactly this count on the server, then has the game load it.
    /// Braking and acceleration are counted on the equipped bike, the others in the player's
    /// boosts.
    /// </summary>
    static void Hold(Playthrough game, int id, int count)
    {
        var model = OpenBikesOnly.Contains(id) || Bikes.Instance.ownedBikes.Count == 1 ? OpenBike : ProBike;
        game.Server.Arrange(call =>
        {
            // Both counts on the bike are written each time, so holding one of the two clears the
            // other.
            var bike = ServerBikes.Give(call, call.Me, model);
            call.Me.EquippedBikeId = bike.Id;
            (bike with { BrakingBoosts = id == Braking ? count : 0, AccelerationBoosts = id == Acceleration ? count : 0 }).Save(call.Db);
            Boosts.Hold(call, id, id is Braking or Acceleration ? 0 : count);
        });
        // Cleared before the server's list is asked for, so that no count from an earlier case
        // lingers in the game.
        Store.Instance.Row(id).count = 0;
        Endpoints.Instance.GetPerfBoostList();
        // The equipped bike is asked for in the callback, once the list of bikes has been dealt
        // with.
        Endpoints.Instance.UserBikes(() => Endpoints.Instance.GetEquippedBikeLocal());
        game.Step(3);
    }

    /// <summary>
    /// Reads the game's count and the server's together; a boost that the server has no entry for
    /// counts as 0.
    /// </summary>
    static (int Id, int InGame, int OnServer) Stock(Playthrough game, int id) => game.Server.Arrange(call => id switch
    {
        Braking => (id, Bikes.Instance.equippedBike!.betterBrakingCount, ServerBikes.Find(call, call.Me.EquippedBikeId)!.BrakingBoosts),
        Acceleration =>
            (id, Bikes.Instance.equippedBike!.betterAccelCount, ServerBikes.Find(call, call.Me.EquippedBikeId)!.AccelerationBoosts),
        _ => (id, Store.Instance.Row(id).count, Boosts.Held(call).GetValueOrDefault(id)),
    });
}
