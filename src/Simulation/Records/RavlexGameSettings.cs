namespace Lapmoor.Simulation;

/// <summary>What the library set up for a race.</summary>
public record struct RavlexGameSettings
{
    public int numberOfPlayers;
    public int trackNumber;
    public int xboxGamePadCreated;
}
