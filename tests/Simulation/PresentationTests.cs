/*
 * Guards what the game reads in order to draw and sound a race: record sizes, rider pose, shared
 * buffers and camera. The pose test calls Rig.Assemble directly and needs no race, while the
 * buffer and camera tests go through a TestRace's library. The buffer test fetches its arrays once
 * and rereads them during the ride, so it fails if the library replaces them instead of writing
 * into them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lapmoor.Simulation.Tests;

public class PresentationTests
{
    [Fact]
    public void RecordsKeepTheirSizes()
    {
        int[] sizes =
        [
            Unsafe.SizeOf<RavlexGameSettings>(), Unsafe.SizeOf<VehicleState>(), Unsafe.SizeOf<TrackMarkerData>(),
            Unsafe.SizeOf<RavlexCameraState>(), Unsafe.SizeOf<RavlexGamePlayerState>(), Unsafe.SizeOf<RavlexRaceSummary>(),
        ];

        // The order matches the list above; a field added to or resized in one of these records
        // shifts its number.
        Assert.Equal([12, 100, 48, 48, 116, 72], sizes);
    }

    [Theory]
    [InlineData(0, 0, -0.055f, 0)]
    [InlineData(1, 0, 0.2f, 0)]
    [InlineData(0, 1, -0.05f, 0.06f)]
    [InlineData(1, -1, 0, -0.06f)]
    public void HandsStayOnTheGripsAndFeetOnThePegs(float tuck, float hang, float pitch, float steer)
    {
        var poses = Rig.Assemble(new Stance { Tuck = tuck, Hang = hang, Pitch = pitch, Steer = steer });
        NodePose Node(string name) => poses[Rig.IndexOf(name)];

        // The rig is defined for the left side, and negating X gives the right.
        foreach (var (side, flip) in new[] { ("l", Vector3.One), ("r", new Vector3(-1, 1, 1)) })
        {
            // The grip is taken relative to the steering head because the Steering node turns
            // about that point.
            var grip = Node("Steering").Apply(Rig.Grip * flip - Rig.SteeringHead);
            var ankle = Node("Body").Apply((Rig.Peg + Rig.AnkleFromPeg) * flip);
            Assert.Equal(0, Vector3.Distance(grip, Node($"hand_{side}").Position), 0.005f);
            Assert.Equal(0, Vector3.Distance(ankle, Node($"foot_{side}").Position), 0.005f);
        }

        Assert.True(Node("FrontWheel").Position.Y > Rig.WheelRadius - 0.005f);
        // Right is negative X, so a hang of 1 needs shin_r below -0.4 and a hang of -1 needs
        // shin_l above 0.4.
        Assert.True(hang == 0 || Node(hang > 0 ? "shin_r" : "shin_l").Position.X * hang < -0.4f, "The inside knee is not out.");
    }

    [Fact]
    public void BuffersAreUpdatedInPlaceAndTheEngineAlwaysSounds()
    {
        var race = new TestRace();
        race.Library.GetVehicleFrameOrientationPosition(3, "RearWheel", out var spin, out _);
        race.Library.GetEngineAudioState(3, out var volume, out var pitch, out var play);
        var gears = new HashSet<int>();
        // These checks run after each tick on the arrays fetched above, without asking for them
        // again.
        race.Ticked = () =>
        {
            Assert.InRange(play.Sum(), 1, 4);
            Assert.InRange(volume.Max(), 0.05f, 0.66f);
            Assert.InRange(pitch.Min(), 0.7f, 1.3f);
            gears.Add(race.State.mGear);
        };

        new ScriptedRider(race, 0).RideUntil(() => race.State.mCurrentLap == 2);

        Assert.NotEqual(1, spin[0]);
        // One lap has to pass through six gears, and no other value may appear.
        Assert.Equal([1, 2, 3, 4, 5, 6], gears.Order());
    }

    [Fact]
    public void AChangeOfCameraShowsWithoutATick()
    {
        var library = new TestRace().Library;

        var views = Array.ConvertAll([0f, 0.3f, 0.6f], mode =>
        {
            library.SetDebugFloat(51, mode);
            return library.GetCameraState();
        });

        Assert.Equal(3, views.Distinct().Count());
    }
}
