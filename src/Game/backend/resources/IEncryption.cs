namespace Lapmoor.Backend;

/// <summary>Enciphers a text under a password, and back.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    bool TryDecrypt(string? cipherText, string? password, out string plainText);
}
