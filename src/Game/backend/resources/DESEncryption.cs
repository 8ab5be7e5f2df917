/*
 * Encrypts text under a password and decrypts it again. Both directions derive the key in Keyed
 * from the password and the salt, which travels in front of the cipher text. Encrypt throws on
 * empty input, while TryDecrypt reports bad input by returning false.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Backend;

/// <summary>The cipher of shipped text resources: Base64 of a salt, which is also the vector, and the DES-CBC cipher text.</summary>
public sealed class DESEncryption : IEncryption
{
    /// <summary>
    /// Changing this count changes each derived key, so texts encrypted before would no longer
    /// decrypt.
    /// </summary>
    public const int Iterations = 1000;

    const int BlockSize = 8;

    public string Encrypt(string plainText, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(password);
        var salt = RandomNumberGenerator.GetBytes(BlockSize);
        using var cipher = Keyed(password, salt);
        return Convert.ToBase64String([.. salt, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), salt)]);
    }

    public bool TryDecrypt(string? cipherText, string? password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password))
        {
            return false;
        }

        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            // Fewer than eight bytes throw ArgumentOutOfRangeException here, which the filter
            // below catches as an ArgumentException.
            var salt = bytes[..BlockSize];
            using var cipher = Keyed(password, salt);
            plainText = WwwHandler.DecodeText(cipher.DecryptCbc(bytes.AsSpan(BlockSize), salt));
            return true;
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or CryptographicException)
        {
            Console.WriteLine(fault.Message);
            return false;
        }
    }

    /// <summary>
    /// The caller owns the cipher and must dispose it.
    /// </summary>
    static DES Keyed(string password, byte[] salt)
    {
        var cipher = DES.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, BlockSize);
        return cipher;
    }
}
