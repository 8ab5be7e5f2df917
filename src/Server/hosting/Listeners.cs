using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lapmoor.Server.Hosting;

/// <summary>The two ports: TLS for everything that carries a credential, plain for what is public.</summary>
sealed class Listeners : IAsyncDisposable
{
    /// <summary>How long a connection may wait for its first request or its next one. The game lets its own go sooner.</summary>
    public static readonly TimeSpan KeptIdle = TimeSpan.FromSeconds(20);

    static readonly TimeSpan HeadWithin = TimeSpan.FromSeconds(10);

    readonly WebApplication app;
    readonly ConnectionShares shares;
    readonly string host;
    readonly TaskCompletionSource<RequestDelegate> handler = new(TaskCreationOptions.RunContinuationsAsynchronously);
    ListenOptions secure = null!;
    ListenOptions plain = null!;

    // The empty builder brings no request logging, which would write down the tokens in query strings.
    Listeners(ServerOptions options, X509Certificate2 certificate)
    {
        host = options.PublicHost ?? HostName(options.Listen);
        shares = new ConnectionShares(options.Limits.ConnectionsPerAddress, options.Limits.Connections);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => Configure(kestrel, options, certificate));
        app = builder.Build();
        app.Run(async context =>
        {
            using var during = shares.During(context.Connection.Id);
            await (await handler.Task)(context);
        });
    }

    public string SecureUrl => new UriBuilder("https", host, secure.IPEndPoint!.Port).Uri.AbsoluteUri;

    public string PlainUrl => new UriBuilder("http", host, plain.IPEndPoint!.Port).Uri.AbsoluteUri;

    public static async Task<Listeners> StartAsync(ServerOptions options, X509Certificate2 certificate)
    {
        var listeners = new Listeners(options, certificate);
        try
        {
            await listeners.app.StartAsync().ConfigureAwait(false);
            return listeners;
        }
        catch
        {
            await listeners.app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Requests wait for this, because answers hold addresses that are known only once the ports are open.</summary>
    public void Serve(RequestDelegate answer) => handler.SetResult(answer);

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    static string HostName(IPAddress listen) =>
        listen.Equals(IPAddress.Any) || listen.Equals(IPAddress.IPv6Any) ? Dns.GetHostName() : listen.ToString();

    void Configure(KestrelServerOptions kestrel, ServerOptions options, X509Certificate2 certificate)
    {
        var tls = SslStreamCertificateContext.Create(certificate, null, offline: true);
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = HttpFront.LargestBody;
        kestrel.Limits.MaxRequestLineSize = 256 * 1024;

        // The shares hold the count; the web server's own limit only leaves room for those that gave way and are still closing.
        kestrel.Limits.MaxConcurrentConnections = options.Limits.Connections + options.Limits.Connections / 4;
        kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(HttpFront.BodyPace, options.Limits.BodyGrace);
        kestrel.Limits.KeepAliveTimeout = KeptIdle;
        kestrel.Limits.RequestHeadersTimeout = HeadWithin;
        kestrel.Listen(options.Listen, options.Port, listen =>
        {
            secure = listen;
            listen.Protocols = HttpProtocols.Http1;
            listen.Use(shares.Before);
            listen.Use(ConnectivityProbe.Before);
            listen.UseHttps(new TlsHandshakeCallbackOptions
            {
                OnConnection = _ => ValueTask.FromResult(new SslServerAuthenticationOptions { ServerCertificateContext = tls }),
            });
        });
        kestrel.Listen(options.Listen, options.Port == 0 ? 0 : options.Port + 1, listen =>
        {
            plain = listen;
            listen.Use(shares.Before);
        });
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that the server runs in.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
