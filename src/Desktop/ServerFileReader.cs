using System.Text.Json;
using Lapmoor.Common;

namespace Lapmoor.Desktop;

/// <summary>Reads the client.json that a server wrote for its friends, and tells a missing one from one that is damaged.</summary>
public static class ServerFileReader
{
    public const string MissingKey = "start_server_file_missing";
    public const string DamagedKey = "start_server_file_damaged";

    /// <exception cref="ServerFileException">The file is not there, or does not hold what a server writes.</exception>
    public static ServerConnection Read(FileInfo file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file.FullName);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ServerFileException(MissingKey, file.FullName);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ServerFileException(DamagedKey, file.FullName);
        }

        try
        {
            return JsonSerializer.Deserialize<ServerConnection>(text) is { } server && IsSound(server)
                ? server
                : throw new ServerFileException(DamagedKey, file.FullName);
        }
        catch (JsonException)
        {
            throw new ServerFileException(DamagedKey, file.FullName);
        }
    }

    static bool IsSound(ServerConnection server) =>
        IsCipherText(server.CipherKey, AesEncryptionWrapper.KeySize) && IsCipherText(server.CipherVector, AesEncryptionWrapper.BlockSize)
        && new[] { server.GameUrl, server.TournamentUrl, server.PlainUrl }.All(IsAddress)
        && server.ServerId.Length > 0 && server.Pin.Length > 0;

    // What a server writes: its cipher takes one ASCII character for each byte of its key and of its block.
    static bool IsCipherText(string? text, int bits) => text?.Length == bits / 8 && text.All(char.IsAscii);

    static bool IsAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
