using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lapmoor.Server.Hosting;

/// <summary>The certificate and keys that a server makes at its first start and keeps in its database.</summary>
sealed class ServerSecrets
{
    const string CertificateName = "ravlex-lapmoor.invalid";
    const string KeyAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    readonly string serverId;
    readonly string tournamentToken;
    readonly string cipherKey;
    readonly string cipherVector;

    ServerSecrets(Func<string, Func<string>, string> kept)
    {
        serverId = kept("server_id", () => RandomNumberGenerator.GetHexString(32, lowercase: true));
        tournamentToken = kept("tournament_token", () => RandomNumberGenerator.GetHexString(64));
        cipherKey = kept("cipher_key", () => RandomNumberGenerator.GetString(KeyAlphabet, 32));
        cipherVector = kept("cipher_vector", () => RandomNumberGenerator.GetString(KeyAlphabet, 32));
        Certificate = LoadCertificate(kept("certificate", NewCertificate));
    }

    public X509Certificate2 Certificate { get; }

    /// <param name="mayMakeNew">Whether missing secrets may be made: never silently, where players still trust the old ones.</param>
    /// <param name="path">The database, named when a secret is missing and may not be made.</param>
    public static ServerSecrets LoadOrCreate(Database db, bool mayMakeNew, string path) => new((name, create) =>
    {
        if (db.One<string>($"SELECT value FROM secrets WHERE name = {name}") is not { } value)
        {
            value = mayMakeNew ? create() : throw new DataFolderException(DataFolderProblem.KeysLost, path);
            db.Run($"INSERT INTO secrets (name, value) VALUES ({name}, {value})");
        }

        return value;
    });

    public ServerConnection ConnectionTo(Listeners listeners) => new()
    {
        ServerId = serverId,
        GameUrl = listeners.SecureUrl,
        TournamentUrl = listeners.SecureUrl + Api.TournamentPrefix,
        PlainUrl = listeners.PlainUrl,
        CertificateName = CertificateName,
        Pin = Certificate.Thumbprint,
        TournamentToken = tournamentToken,
        CipherKey = cipherKey,
        CipherVector = cipherVector,
    };

    // Games trust the certificate by its pin, so it never has to expire.
    static string NewCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=" + CertificateName, key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        return certificate.ExportCertificatePem() + "\n" + key.ExportPkcs8PrivateKeyPem();
    }

    static X509Certificate2 LoadCertificate(string pem)
    {
        var certificate = X509Certificate2.CreateFromPem(pem, pem);

        // Windows cannot serve TLS from a key that lives only in memory.
        return OperatingSystem.IsWindows()
            ? X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null)
            : certificate;
    }
}
