/*
 * Turns the command line into ServerOptions, runs one GameServer on the data folder until told to
 * stop, and reports the outcome as an exit code. Main declares the options and leaves parsing to
 * System.CommandLine, whose action builds the ServerOptions and awaits RunAsync. RunAsync starts
 * the server before it writes client.json, because the connection details in that file come from
 * the running server.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;

namespace Lapmoor.Server;

/// <summary>The server on its own, for friends who want to play each other.</summary>
static class Program
{
    /// <summary>
    /// Port 6124 must be free as well, since the plain listener takes the port after this one.
    /// </summary>
    const int DefaultPort = 6123;

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static Task<int> Main(string[] args)
    {
        var dataDirectory = new Option<string>("--data-dir") { Description = "Where the database is kept.", Required = true };
        var port = new Option<int>("--port") { Description = "The first of two ports.", DefaultValueFactory = _ => DefaultPort };
        var listen = new Option<string>("--listen") { Description = "The address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };
        var host = new Option<string>("--host") { Description = "The name or address by which players reach this machine." };
        var country = new Option<string>("--country") { Description = "The country that players are taken to be in, such as GB." };
        var packs = new Option<int>("--packs-per-day") { Description = "Free packs per currency a day.", DefaultValueFactory = _ => 1 };
        var afresh = new Option<bool>(DataFolderException.StartAfreshOption)
        {
            Description = "Begin a new server where the database is damaged, empty or has lost its keys; a damaged one is set aside.",
        };
        var command = new RootCommand("The Ravlex Lapmoor server.") { dataDirectory, port, listen, host, country, packs, afresh };

        command.SetAction(async (given, stop) =>
        {
            try
            {
                // Built inside the try because IPAddress.Parse throws a FormatException on text
                // such as "localhost", which then ends as one line and code 1.
                var options = new ServerOptions
                {
                    DataDirectory = given.GetRequiredValue(dataDirectory),
                    Port = given.GetValue(port),
                    Listen = IPAddress.Parse(given.GetRequiredValue(listen)),
                    PublicHost = given.GetValue(host),
                    CountryCode = given.GetValue(country),
                    PacksPerDay = given.GetValue(packs),
                    StartAfresh = given.GetValue(afresh),
                    LogFault = Console.Error.WriteLine,
                    LogProblem = problem => Console.Error.WriteLine(problem.Message),
                };
                await RunAsync(options, stop);
                return 0;
            }
            catch (Exception fault) when (fault is IOException or FormatException or ArgumentException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command.Parse(args).InvokeAsync();
    }

    static async Task RunAsync(ServerOptions options, CancellationToken stop)
    {
        // Disposal on leaving the method, by a stop or by a failed write of client.json, closes
        // the listeners and database and releases the folder lock.
        await using var server = await GameServer.StartAsync(options);
        var clientFile = Path.Combine(options.DataDirectory, "client.json");
        // Rewritten at each start, since with port 0 the system picks the ports and the addresses
        // may change.
        DataFolder.WritePrivate(clientFile, JsonSerializer.Serialize(server.Connection, Indented));
        Console.WriteLine($"Certificate pin: {server.Connection.Pin}");
        Console.WriteLine($"Give your friends {clientFile}; they start the game with ./play.sh --server client.json");
        Console.WriteLine($"Listening on {server.Connection.GameUrl} and {server.Connection.PlainUrl}");
        // Waits until stop is cancelled. SuppressThrowing lets the cancelled delay end normally,
        // so a requested stop disposes the server and returns 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
