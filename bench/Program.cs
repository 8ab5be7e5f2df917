using Lapmoor.Bench;

SimulationBench.Run();
ServerBench.Run();
