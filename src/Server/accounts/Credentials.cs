using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Server.Accounts;

/// <summary>Makes and hashes the random texts that stand for a player.</summary>
static class Credentials
{
    /// <summary>Leaves out the letters and digits that are mistaken for each other.</summary>
    public const string CodeAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";
    public const int CodeLength = 7;

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Safe inside any record or message body, whatever its separators.</summary>
    public static string NewReference() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string NewFriendCode() => RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);

    /// <summary>A fast hash is enough for texts that are random and long.</summary>
    public static string Hash(string text) => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>The hash of the request's installation id.</summary>
    public static string Installation(Fields fields) =>
        Guid.TryParseExact(fields.Text("guid"), "D", out var guid) ? Hash(guid.ToString()) : throw Fields.Invalid("guid");
}
