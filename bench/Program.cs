using System.Diagnostics;
using Lapmoor.Bench;

var benches = new Dictionary<string, Action>
{
    ["simulation"] = SimulationBench.Run,
    ["race"] = RaceBench.Run,
    ["menu"] = MenuBench.Run,
    ["start"] = ProgramBench.Start,
    ["memory"] = ProgramBench.Memory,
    ["server"] = ServerBench.Run,
};

if (args is [PacedPlayers.Mode])
{
    return PacedPlayers.Play();
}

if (args is [var only] && benches.TryGetValue(only, out var bench))
{
    bench();
    return 0;
}

if (args.Length > 0)
{
    Console.Error.WriteLine($"Give no argument, or one of: {string.Join(", ", benches.Keys)}.");
    return 2;
}

// Each has a process of its own, so that none inherits another's memory or warmed-up code.
return benches.Keys.Max(name =>
{
    using var child = Process.Start("dotnet", [typeof(Figure).Assembly.Location, name]);
    child.WaitForExit();
    return child.ExitCode;
});
