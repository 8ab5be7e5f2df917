using System.Text;

namespace Lapmoor.Server.Identities;

/// <summary>Trades a name and passphrase for a token, which is the proof that the game's logins ask for.</summary>
static class IdentitySignIn
{
    public const string Path = "identity/signin";

    const int ShortestName = 2;
    const int LongestName = 24;
    const int ShortestPassphrase = 8;

    /// <summary>Two transactions with the slow hash between them, so that it keeps no other request waiting.</summary>
    public static async Task<object> AnswerAsync(Dispatcher dispatcher, Fields fields)
    {
        var provider = fields.Text("provider");
        if (provider is not (Identity.Network or Identity.Platform))
        {
            throw Fields.Invalid("provider");
        }

        var name = SoundName(fields.Raw("name").Trim());
        var passphrase = fields.Raw("passphrase");
        return fields.Int("create", 0, 1) == 1
            ? await CreateAsync(dispatcher, fields.Caller, provider, name, passphrase)
            : await SignInAsync(dispatcher, fields.Caller, provider, name, passphrase);
    }

    public static object Status(Call call)
    {
        var identity = Identity.Proved(call);
        return new { id = identity.IdText, name = identity.Name };
    }

    public static object SignOut(Call call)
    {
        Identity.Proved(call);
        call.Db.Run($"DELETE FROM identity_tokens WHERE hash = {Credentials.Hash(call.Fields.Text("access_token"))}");
        return Wire.Done;
    }

    static async Task<object> CreateAsync(Dispatcher dispatcher, string caller, string provider, string name, string passphrase)
    {
        if (passphrase.Length < ShortestPassphrase)
        {
            throw new Refusal(Invariant($"A passphrase needs at least {ShortestPassphrase} characters."));
        }

        Count(dispatcher, ($"identities from {caller}", Limits(dispatcher).IdentitiesPerAddress));
        var hash = Passphrases.Hash(passphrase);
        return await dispatcher.TransactAsync(Fields.None, call =>
        {
            // Under the game's own name, a player's letters would pass for official ones.
            if (Identity.KeyOf(name) == Identity.KeyOf(call.Account(Account.SystemId).Name))
            {
                throw NameTaken();
            }

            var id = call.Db.Number($"""
                INSERT INTO identities (provider, name, name_key, passphrase_hash)
                VALUES ({provider}, {name}, {Identity.KeyOf(name)}, {hash})
                ON CONFLICT DO NOTHING RETURNING id
                """);
            return IssueToken(call, Identity.Find(call, id) ?? throw NameTaken());
        });
    }

    /// <summary>
    /// Every attempt is counted before the slow hash, known name or not, so that neither a flood nor the time taken tells much.
    /// Guesses at a name are counted against the address that made them. Once a name has had its share from everywhere, each
    /// address has one try at it: the owner from an address that did not guess still signs in, and many guessers slow to a crawl.
    /// </summary>
    static async Task<object> SignInAsync(Dispatcher dispatcher, string caller, string provider, string name, string passphrase)
    {
        var limits = Limits(dispatcher);
        var fromAnywhere = $"guesses at {provider} {Identity.KeyOf(name)}";
        var fromHere = $"guesses from {caller} at {provider} {Identity.KeyOf(name)}";
        Count(dispatcher, ($"sign-ins from {caller}", limits.SignInsPerAddress));
        var counted = dispatcher.Site.Attempts.TryCount(fromAnywhere, limits.GuessesPerName, dispatcher.Site.Now);
        Count(dispatcher, (fromHere, counted ? limits.GuessesPerAddressAndName : 1));
        var identity = await dispatcher.TransactAsync(Fields.None, call => Identity.FindByName(call, provider, name));
        if (!Passphrases.Match(passphrase, identity?.PassphraseHash ?? "") || identity is null)
        {
            throw new Refusal("That name and passphrase do not match.");
        }

        dispatcher.Site.Attempts.Forget(fromHere);
        if (counted)
        {
            dispatcher.Site.Attempts.Refund(fromAnywhere);
        }

        return await dispatcher.TransactAsync(Fields.None, call => IssueToken(call, identity));
    }

    // Outside any request's turn, so that a flood that is refused here keeps no other request waiting.
    static void Count(Dispatcher dispatcher, params (string Key, int Limit)[] attempts)
    {
        var now = dispatcher.Site.Now;
        foreach (var (key, limit) in attempts)
        {
            dispatcher.Site.Attempts.Count(key, limit, now);
        }
    }

    static CallerLimits Limits(Dispatcher dispatcher) => dispatcher.Site.Options.Limits;

    static object IssueToken(Call call, Identity identity)
    {
        var token = Credentials.NewToken();
        call.Db.Run($"INSERT INTO identity_tokens VALUES ({Credentials.Hash(token)}, {identity.Id})");
        return new { id = identity.IdText, name = identity.Name, token };
    }

    /// <summary>Names go into '|'-separated records, text templates and labels with markup, so they hold none of those signs.</summary>
    static string SoundName(string name)
    {
        if (name.Length is < ShortestName or > LongestName)
        {
            throw new Refusal(Invariant($"A name needs between {ShortestName} and {LongestName} characters."));
        }

        return name[0] == '~' || name.AsSpan().ContainsAny("|[]<>\\\uFFFE") || name.EnumerateRunes().Any(IsUnprintable)
            ? throw new Refusal("A name cannot start with ~ or hold any of | [ ] < > \\")
            : name;
    }

    static Refusal NameTaken() => new("That name is taken.");

    static bool IsUnprintable(Rune letter) => Rune.IsControl(letter) || letter == Rune.ReplacementChar;
}
