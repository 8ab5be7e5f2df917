using Lapmoor.Bench;

SimulationBench.Run();
