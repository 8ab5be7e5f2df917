/*
 * Ties each installation, known by the hash of its id, to one account and signs it in through
 * SignIns.Issue. CreateAnonymous makes the account when there is none, while Reauthorize only
 * looks for it and refuses otherwise.
 */
namespace Lapmoor.Server.Accounts;

/// <summary>The account that an installation gets by its id alone.</summary>
static class GuestAccounts
{
    public const int StartingCoins = 10_000;
    public const int StartingDiamonds = 20;

    public static object CreateAnonymous(Call call)
    {
        var installation = Credentials.Installation(call.Fields);
        return SignIns.Issue(call, installation, FindOrCreate(call, installation));
    }

    public static object Reauthorize(Call call)
    {
        var installation = Credentials.Installation(call.Fields);
        return SignIns.Issue(call, installation, Find(call, installation) ?? throw new Refusal("This installation has no account yet."));
    }

    public static Account FindOrCreate(Call call, string installation)
    {
        // Only a missing account counts against the caller's address, so a returning installation
        // uses up none of its limit. The count comes before Create, so that a refusal there leaves
        // no new account.
        if (Find(call, installation) is not { } account)
        {
            call.Site.Attempts.Count($"guests from {call.Fields.Caller}", call.Site.Options.Limits.GuestsPerAddress, call.Now);
            account = Create(call);
            call.Db.Run($"INSERT INTO installations (hash, user_id) VALUES ({installation}, {account.Id})");
        }

        return account;
    }

    /// <summary>
    /// The row starts with an empty name because the guest name needs the id that the insert
    /// returns: id 42 becomes "Rider 42".
    /// </summary>
    public static Account Create(Call call)
    {
        var account = call.Account((int)call.Db.Number($"""
            INSERT INTO users (name, code, coins, diamonds, division)
            VALUES ('', {UnusedCode(call.Db)}, {StartingCoins}, {StartingDiamonds}, {Divisions.Lowest}) RETURNING id
            """));
        account.Name = GuestName(account);
        Welcome.Greet(call, account);
        return account;
    }

    public static string GuestName(Account account) => Invariant($"Rider {account.Id}");

    static Account? Find(Call call, string installation) =>
        call.FindAccount((int)call.Db.Number($"SELECT user_id FROM installations WHERE hash = {installation}"));

    /// <summary>
    /// Draws again while the code is taken. With 31 characters in 7 places there are about 27.5
    /// billion codes, so repeats are rare.
    /// </summary>
    static string UnusedCode(Database db)
    {
        var code = Credentials.NewFriendCode();
        return db.Any($"SELECT 1 FROM users WHERE code = {code}") ? UnusedCode(db) : code;
    }
}
