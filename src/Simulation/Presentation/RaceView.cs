/*
 * Advances a race by one frame and turns the result into poses, engine sound and a camera. Tick
 * runs the race once, then eases bikes and camera in short steps, and Publish writes each bike
 * into the buffers at its own index. The camera follows the bike that WatchNext selects.
 */
namespace Lapmoor.Simulation;

/// <summary>A race together with all that is seen and heard of it.</summary>
sealed class RaceView
{
    /// <summary>The smoothing overshoots in steps much longer than its shortest lag.</summary>
    const float LongestStep = 1 / 25f;

    readonly VehicleBuffers[] buffers;
    readonly RaceCamera camera;
    int watched;

    public RaceView(Race race, VehicleBuffers[] buffers)
    {
        Race = race;
        this.buffers = buffers;
        Bikes = [.. race.Riders.Select((rider, vehicle) => new BikeMotion(rider, race.Course.Track, vehicle))];
        camera = new RaceCamera(race.Course.Track);
        Publish();
    }

    public Race Race { get; }

    public BikeMotion[] Bikes { get; }

    public void Tick(float frameTime)
    {
        Race.Tick(frameTime);
        // A frame of 0.1 s gives 3 steps of about 0.033 s; a frame of zero gives none, so the
        // smoothing stands still.
        var steps = (int)MathF.Ceiling(frameTime / LongestStep);
        for (var i = 0; i < steps; i++)
        {
            foreach (var bike in Bikes)
            {
                bike.Update(frameTime / steps);
            }

            camera.Update(Bikes[watched], frameTime / steps);
        }

        Publish();
    }

    public void WatchNext() => watched = (watched + 1) % Bikes.Length;

    public RavlexCameraState Camera(float mode) => camera.State(Bikes[watched], mode);

    void Publish()
    {
        for (var vehicle = 0; vehicle < Bikes.Length; vehicle++)
        {
            buffers[vehicle].Write(Bikes[vehicle]);
        }
    }
}
