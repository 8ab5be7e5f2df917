using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Lapmoor.Server.Tests;

/// <summary>Speaks to a server as one installation of the game does. The benchmark uses it too.</summary>
sealed class ApiClient : IDisposable
{
    readonly HttpClient http;
    int recordsMade;

    /// <param name="from">Another loopback address to call from, so that the server takes the client for someone elsewhere.</param>
    public ApiClient(Func<ServerConnection> server, IPAddress? from = null)
    {
        Server = server;
        var handler = new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = TimeSpan.FromSeconds(15) };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == server().Pin;
        if (from is not null)
        {
            handler.ConnectCallback = (context, cancel) => ConnectAsync(from, context.DnsEndPoint, cancel);
        }

        http = new HttpClient(handler);
        http.DefaultRequestHeaders.Add("x-authorisation-token", server().TournamentToken);
    }

    public Func<ServerConnection> Server { get; }

    public HttpClient Http => http;

    public string Token { get; set; } = "";

    public int UserId { get; set; }

    /// <summary>Sends the token and the user id as well, unless they are among the fields. A null field is left out.</summary>
    public async Task<byte[]> PostAsync(string path, params (string Key, object? Value)[] fields)
    {
        var all = new Dictionary<string, object?> { ["access_token"] = Token, ["userId"] = UserId };
        Array.ForEach(fields, field => all[field.Key] = field.Value);
        var sent = all.Where(field => field.Value is not null).ToDictionary(field => field.Key, field => Text(field.Value));
        using var form = new FormUrlEncodedContent(sent);
        using var response = await http.PostAsync(Server().GameUrl + path, form).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    /// <summary>The 32 values of a race result, no two of them alike.</summary>
    public object[] RaceValues(int userBikeId, string nonce, int score, int coins = 500, int circuit = 1, string instanceId = "0")
    {
        var stamp = DateTime.UnixEpoch.AddSeconds(++recordsMade).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        object[] summary = [3, 72_345, 301, 9, 100, 0, 80, 70, 50, 30, 80, -4, 900_000];
        return [UserId, circuit, userBikeId, score, coins, stamp, nonce, 0, 0, 50, 0, 0, 7, "", 0, instanceId, 1, 7, 25, .. summary];
    }

    public string Encipher(IEnumerable<object> values) =>
        new AesEncryptionWrapper(Server()).AES_encrypt(string.Join('+', values.Select(Text)));

    public void Dispose() => http.Dispose();

    static async ValueTask<Stream> ConnectAsync(IPAddress from, DnsEndPoint server, CancellationToken cancel)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
