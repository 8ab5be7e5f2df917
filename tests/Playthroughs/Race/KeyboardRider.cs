namespace Lapmoor.Playthroughs;

/// <summary>Rides with the keys, by the markers that the scene shows, and makes every press late by the same time.</summary>
sealed class KeyboardRider(Playthrough game, float lateBy, float frameSeconds)
{
    const float LongestRace = 900;

    /// <summary>The line being aimed at, kept because the scene hides it once the bike is over it.</summary>
    (Vector3 Point, Vector3 Facing)? line;

    static RavlexGamePlayerState State => RavlexGamePlugin.Library.GetPlayerGameState();

    static bool BrakeIsNext => State.mBrakeMarkerCount == State.mAccelerateMarkerCount;

    public void RideUntil(Func<bool> done)
    {
        if (!State.mPlayerHasLaunched)
        {
            game.Hold(Key.Down).Hold(Key.Up).Step();
        }

        for (var start = Time.Elapsed; !done();)
        {
            Assert.True(Time.Elapsed - start < LongestRace, "The ride never came to its end.");
            var due = RavlexGamePlugin.gPauseSimulation ? float.MaxValue : SecondsToNextPress() + lateBy;

            // The last frame before a press is cut short, so that the press falls when it is meant to.
            game.Step(seconds: Math.Clamp(due, 0, frameSeconds));
            if (due <= frameSeconds)
            {
                var (down, up) = State.mPlayerHasLaunched && BrakeIsNext ? (Key.Down, Key.Up) : (Key.Up, Key.Down);
                game.Release(up).Hold(down).Step();
                line = null;
            }
        }
    }

    float SecondsToNextPress()
    {
        if (!State.mPlayerHasLaunched)
        {
            return -State.mTimeElapsedSinceRaceStart;
        }

        var word = BrakeIsNext ? State.mBrakeButtonState : State.mAccelerateButtonState;
        if ((word & ButtonWord.StateMask) != ButtonWord.Enabled || State.mSpeedometerSpeed < 1)
        {
            line = null;
            return float.MaxValue;
        }

        if ((line ??= NextLine(BrakeIsNext ? MarkerKind.Brake : MarkerKind.Accelerate)) is not var (point, facing))
        {
            return float.MaxValue;
        }

        var velocity = RavlexGamePlugin.Mirror(RavlexGamePlugin.gVehicleState[0].velocity);
        var gap = point - RavlexGamePlugin.gVehiclePosition[0] - Vector3.Normalize(velocity) * Rig.Wheelbase / 2;
        return gap.Length() < 30 ? Vector3.Dot(gap, facing) / Vector3.Dot(velocity, facing) : float.MaxValue;
    }

    (Vector3, Vector3)? NextLine(MarkerKind kind)
    {
        var slot = Array.FindIndex(RavlexGamePlugin.gTrackMarkerData, marker => marker.display == 1 && marker.markerType == (int)kind);
        var billboard = game.Find<MarkerBillboard>().Owner.Children.ElementAtOrDefault(slot);
        return billboard is null ? null : (billboard.Position, billboard.Forward);
    }
}
