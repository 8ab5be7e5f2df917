using System.Security.Cryptography;
using System.Text;

namespace Lapmoor.Server.Races;

/// <summary>
/// The chain that lets each race be posted once. A ticket starts it with a random text, a new sign-in with the empty one, and
/// every record moves it on by an MD5 digest, as the game does.
/// </summary>
static class Nonces
{
    // A record that never arrived has moved the game's end of the chain all the same.
    const int LostRecordsForgiven = 8;

    public static string Next(string nonce) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(nonce)));

    public static string Issue(Call call) => Expect(call, Credentials.NewReference());

    /// <summary>Signing in again mid-run does not reset the game's chain, so the previous sign-in's is accepted too.</summary>
    public static void Spend(Call call, string nonce)
    {
        var (expected, carried) = call.Db.One<(string, string)>($"SELECT nonce, carried_nonce FROM sign_ins WHERE id = {call.SignInId}");
        if (!ChainFrom(expected).Concat(ChainFrom(carried)).Contains(nonce))
        {
            throw RecordValues.Refused();
        }

        Expect(call, Next(nonce));
    }

    static string Expect(Call call, string nonce)
    {
        call.Db.Run($"UPDATE sign_ins SET nonce = {nonce}, carried_nonce = {nonce} WHERE id = {call.SignInId}");
        return nonce;
    }

    static IEnumerable<string> ChainFrom(string nonce)
    {
        for (var step = 0; step <= LostRecordsForgiven; step++, nonce = Next(nonce))
        {
            yield return nonce;
        }
    }
}
