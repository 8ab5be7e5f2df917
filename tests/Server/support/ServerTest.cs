namespace Lapmoor.Server.Tests;

/// <summary>Gives each test a server of its own, and on it a player with an Open bike.</summary>
public abstract class ServerTest : IDisposable
{
    protected ServerTest() => Me = Host.NewPlayer();

    private protected TestServer Host { get; } = new();

    private protected TestPlayer Me { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
