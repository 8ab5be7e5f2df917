using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Server.Races;

/// <summary>
/// The texts that name a race in its records. An entry issues a random one, which the race's record carries; the game then moves
/// it on by an MD5 digest, and its doubling carries that digest.
/// </summary>
static class Nonces
{
    public static string New() => Credentials.NewReference();

    public static string Next(string nonce) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(nonce)));
}
