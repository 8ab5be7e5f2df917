using Lapmoor.Bench;

SimulationBench.Run();
RaceBench.Run();
ServerBench.Run();
