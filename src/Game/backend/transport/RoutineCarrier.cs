namespace Lapmoor.Backend;

/// <summary>Runs the transport's routines and owns its connections, whatever scene comes and goes.</summary>
public sealed class RoutineCarrier : Component
{
    static RoutineCarrier? routineCarrier;

    HttpClient? secureClient;
    HttpClient? plainClient;
    CertificatePinning? pinning;

    internal static HttpClient SecureClient => Carrier.secureClient ??= NewClient(
        Carrier.pinning = new CertificatePinning(EnvironmentVariables.certCN, EnvironmentVariables.pins));

    /// <summary>The server has shown a certificate in its name that the connection's pin does not match.</summary>
    internal static bool HasRefusedServerCertificate => Carrier.pinning?.HasRefusedOurName ?? false;

    internal static HttpClient PlainClient => Carrier.plainClient ??= NewClient(pinning: null);

    static RoutineCarrier Carrier => routineCarrier = routineCarrier.OrNull() ?? World.Current.Find<RoutineCarrier>() ?? Create();

    public static new Routine StartRoutine(IEnumerator<Wait> routine) => ((Component)Carrier).StartRoutine(routine);

    public static void StopRoutine(Routine routine)
    {
        Announced();
        routine.Stop();
    }

    public static new void StopAllRoutines() => Announced().StopAllRoutines();

    protected override void OnDestroy()
    {
        secureClient?.Dispose();
        plainClient?.Dispose();
    }

    static Component Announced()
    {
        Log.Info(Carrier.Owner.Name);
        return Carrier;
    }

    static RoutineCarrier Create()
    {
        var host = World.Current.Add(new SceneObject("WwwHandler"));
        host.KeepAcrossScenes();
        return host.Add(new RoutineCarrier());
    }

    /// <summary>How long a connection to the server is kept once it has nothing to carry.</summary>
    internal static readonly TimeSpan IdleConnectionLifetime = TimeSpan.FromSeconds(15);

    static HttpClient NewClient(CertificatePinning? pinning)
    {
        // The server closes a connection that has been idle for 20 seconds, and cuts off an address that holds more than its share
        // at once: the game lets its own go sooner, and a screen full of pictures waits for a free connection rather than open more.
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            UseCookies = false,
            PooledConnectionIdleTimeout = IdleConnectionLifetime,
            MaxConnectionsPerServer = 16,
        };
        if (pinning is not null)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) => pinning.Accepts(certificate, errors);
        }

        // Requests keep their own time, on the game's clock.
        return new HttpClient(GameApp.Options.WrapHttp?.Invoke(handler) ?? handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
