using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Lapmoor.Common;

/// <summary>The cipher of race records: Rijndael with a 256-bit block, CBC and PKCS7, under one server's key and vector.</summary>
public sealed class AesEncryptionWrapper(string key, string vector)
{
    public const int KeySize = 256;
    public const int BlockSize = 256;

    readonly byte[] keyBytes = Encoding.UTF8.GetBytes(key);
    readonly byte[] vectorBytes = Encoding.UTF8.GetBytes(vector);

    public AesEncryptionWrapper(ServerConnection server)
        : this(server.CipherKey, server.CipherVector)
    {
    }

    public string AES_Key => Convert.ToBase64String(keyBytes);

    public string AES_IV => Convert.ToBase64String(vectorBytes);

    /// <summary>
    /// Tells one key and vector from another without giving either away, so that a game can learn at its start whether its
    /// records will be read.
    /// </summary>
    public string KeyCheck => Convert.ToHexStringLower(SHA256.HashData([.. keyBytes, .. vectorBytes]))[..16];

    public string AES_encrypt(string input) => Convert.ToBase64String(Cipher(encrypting: true).DoFinal(Encoding.UTF8.GetBytes(input)));

    /// <exception cref="CryptographicException">The input is not Base64, or was not made with this key.</exception>
    public string AES_decrypt(string input)
    {
        try
        {
            return Encoding.UTF8.GetString(Cipher(encrypting: false).DoFinal(Convert.FromBase64String(input)));
        }
        catch (Exception fault) when (fault is FormatException or CryptoException)
        {
            throw new CryptographicException("The text cannot be deciphered.", fault);
        }
    }

    PaddedBufferedBlockCipher Cipher(bool encrypting)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(keyBytes), vectorBytes));
        return cipher;
    }
}
