using System.Diagnostics;
using Lapmoor.Simulation;

namespace Lapmoor.Bench;

/// <summary>Times the ticks of a full grid, with the player on the automatic pedals.</summary>
static class SimulationBench
{
    const int Ticks = 12_000;

    public static void Run()
    {
        var library = new RavlexPlugin2(() => 1 / 60f, seed: 1);

        // The first races only warm the compiler up.
        var (microseconds, bytes) = Enumerable.Range(0, 3).Select(_ => Measure(library)).ToArray()[^1];
        Figure.Print("sim_tick_us", microseconds);
        Figure.Print("sim_alloc_bytes", bytes);
    }

    static (double Microseconds, double Bytes) Measure(RavlexPlugin2 library)
    {
        library.PluginMain2("", "", 0, "qatar", Track.GridSlots, 0);
        library.SetPlayerGameSetting(1, 1, 0);
        library.HandleTick();

        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var tick = 0; tick < Ticks; tick++)
        {
            library.HandleTick();
        }

        double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (Stopwatch.GetElapsedTime(start).TotalMicroseconds / Ticks, bytes / Ticks);
    }
}
