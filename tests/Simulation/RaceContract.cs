/*
 * Watches a TestRace and fails the test as soon as a tick breaks a rule about the clock, pedals,
 * places, bikes or camera. The constructor takes the race's Ticked callback, so build it before
 * riding and leave that callback alone afterwards. Check compares the new state with the one kept
 * from the previous tick, then stores it for the next. Bikes and camera are examined on one tick
 * in four, bikes first, because the camera check uses the positions they leave behind. Tests read
 * the two counters at the end.
 */
using System.Numerics;

namespace Lapmoor.Simulation.Tests;

/// <summary>Checks after every tick what the game's rules assume of the simulation.</summary>
sealed class RaceContract
{
    readonly TestRace race;
    readonly int[] nearestPoints;
    readonly Vector3[] positions;
    RavlexGamePlayerState last;
    int continuesSeen;
    int ticks;

    public RaceContract(TestRace race)
    {
        this.race = race;
        last = race.State;
        // CheckBikes only searches forward, so the search has to begin behind the grid: 50 points
        // before the end of the lap.
        nearestPoints = [.. Enumerable.Repeat(race.Track.Points.Count - 50, race.Riders)];
        positions = new Vector3[race.Riders];
        race.Ticked = Check;
    }

    public int ClockRises { get; private set; }

    public int Checkpoints { get; private set; }

    void Check()
    {
        var state = race.State;
        CheckClock(state);
        CheckPedals(state);
        CheckPlaces(state);
        // This must follow the three checks above, which need the previous tick's state.
        last = state;
        if (ticks++ % 4 == 0)
        {
            CheckBikes();
            CheckCamera();
        }
    }

    void CheckClock(RavlexGamePlayerState state)
    {
        Assert.True(state.mTimeElapsedSinceRaceStart >= last.mTimeElapsedSinceRaceStart);
        // Comparisons bind tighter than ==, so this says that the clock reads -100 or less exactly
        // while the lights are still to go out.
        Assert.True(state.mTimeElapsedSinceRaceStart < 0 == state.mTimeRemainingToCheckpoint <= -100);
        Assert.True(state.mTimeElapsedSinceRaceStart < 0 == (state.mCurrentLap == 0));
        Assert.True(state.mScoreIncrement >= 0 && float.IsInteger(state.mScoreIncrement));

        var rise = state.mTimeRemainingToCheckpoint - last.mTimeRemainingToCheckpoint;
        // Size tells the rises apart: a continue lifting -0.02 to 2.2 adds only 2.22, while a
        // checkpoint adds more than 15. The large rise at the lights is excluded because the last
        // lap was 0.
        var checkpoint = rise > 15 && last.mCurrentLap > 0;
        Assert.True(checkpoint || state.mCurrentLap <= 1 || state.mCurrentLap == last.mCurrentLap, "A lap began without a checkpoint.");
        if (rise <= 0)
        {
            return;
        }

        ClockRises++;
        Checkpoints += checkpoint ? 1 : 0;
        var continues = race.Library.GetRaceSummary().mContinuesUsed;
        // A rise that is no checkpoint must be the start or come with a newly counted continue.
        Assert.True(checkpoint ? state.mTimeElapsedSinceRaceStart > 10 : last.mCurrentLap == 0 || continues > continuesSeen);
        Assert.True(state.mTimeRemainingToCheckpoint > 0);
        continuesSeen = continues;
    }

    void CheckPedals(RavlexGamePlayerState state)
    {
        var braked = state.mBrakeMarkerCount - last.mBrakeMarkerCount;
        var opened = state.mAccelerateMarkerCount - last.mAccelerateMarkerCount;
        // At most one marker may be scored in a tick, or one timing error would be lost between
        // two states.
        Assert.True(braked >= 0 && opened >= 0 && braked + opened <= 1);
        Assert.True(braked == 0 || (state.mBrakeButtonState & ButtonWord.StateMask) != 0 && MathF.Abs(state.mBrakeTimingError) < 1);
        Assert.True(opened == 0 || (state.mAccelerateButtonState & ButtonWord.StateMask) is 1 or 2);
        // Once launched, a rider stays launched, and no brake marker counts before that.
        Assert.True(state.mPlayerHasLaunched || state.mBrakeMarkerCount == 0 && !last.mPlayerHasLaunched);

        const int Hints = ButtonWord.HoldHint | ButtonWord.ReleaseHint;
        // Joining two successive words also forbids a direct swap: hold on one tick and release on
        // the next gives both bits and fails. A tick without either hint must lie between.
        Assert.True(((state.mBrakeButtonState | last.mBrakeButtonState) & Hints) != Hints);
        Assert.True(((state.mAccelerateButtonState | last.mAccelerateButtonState) & Hints) != Hints);
    }

    void CheckPlaces(RavlexGamePlayerState state)
    {
        Assert.True(state.mOfficialPosition >= 1 && state.mOfficialPosition <= race.Riders);
        // The official place may lag behind the standing, but when it changes it must land on the
        // current standing.
        Assert.True(state.mOfficialPosition == last.mOfficialPosition || state.mOfficialPosition == state.mStanding);
        Assert.True(state.mBrakeMarkerCount > 0 || state.mOfficialPosition == last.mOfficialPosition);
        Assert.True(state.mShowPassingMeter == (state.mStanding != state.mOfficialPosition));
        Assert.True(state is { mPassingMeterValue: >= 0 and <= 1, mTimeAhead: >= 0, mTimeBehind: >= 0, mGear: >= 1 and <= 6 });
    }

    void CheckBikes()
    {
        var points = race.Track.Points;
        for (var vehicle = 0; vehicle < race.Riders; vehicle++)
        {
            var bike = race.Library.GetVehicleState(vehicle);
            var position = positions[vehicle] = bike.pos.AsVector3();
            ref var near = ref nearestPoints[vehicle];
            // Walks on while the next point is closer, wrapping at the end of the lap. The index
            // is kept between calls, so the search stays short and cannot jump to another stretch
            // of road nearby.
            while (Vector3.Distance(points[(near + 1) % points.Count].Centre, position) < Vector3.Distance(points[near].Centre, position))
            {
                near = (near + 1) % points.Count;
            }

            Assert.True(Vector3.Distance(points[near].Centre, position) < race.Track.Width / 2, "A bike left the road.");
            Assert.True(MathF.Abs(bike.orientation.Length() - 1) < 0.001f);
            // Lower-numbered bikes already have this pass's positions, so each pair is compared
            // once.
            for (var other = 0; other < vehicle; other++)
            {
                Assert.True(Vector3.Distance(positions[other], position) > 0.6f, "Two bikes rode through each other.");
            }
        }
    }

    void CheckCamera()
    {
        var camera = race.Library.GetCameraState();
        Assert.True(Vector3.Distance(camera.mCameraPosition.AsVector3(), positions[0]) < 6);
        Assert.True(Vector4.Distance(camera.mCameraPosition, camera.mCameraLookAt) > 1 && camera.mCameraFOV is > 0.5f and < 1.6f);
    }
}
