using System.Security.Cryptography;

namespace Lapmoor.Server.Identities;

/// <summary>Salted, slow hashes, stored as "salt.hash".</summary>
static class Passphrases
{
    const int Iterations = 220_000;
    const int SaltBytes = 16;

    public static string Hash(string passphrase) => Hash(passphrase, RandomNumberGenerator.GetBytes(SaltBytes));

    /// <summary>Takes as long when there is no stored hash, so that timing does not tell which names exist.</summary>
    public static bool Match(string passphrase, string stored)
    {
        var salt = stored == "" ? new byte[SaltBytes] : Convert.FromBase64String(stored.Split('.')[0]);
        return Credentials.Match(Hash(passphrase, salt), stored);
    }

    static string Hash(string passphrase, byte[] salt) => Convert.ToBase64String(salt) + "."
        + Convert.ToBase64String(Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, Iterations, HashAlgorithmName.SHA512, 32));
}
