namespace Lapmoor.Server.Identities;

/// <summary>The game's two logins by identity. The first one links the identity to the installation's account, progress and all.</summary>
static class IdentityLogins
{
    public static object Network(Call call)
    {
        var installation = Credentials.Installation(call.Fields);
        return SignIns.Issue(call, installation, Link(call, Proved(call, "facebook_id", Identity.Network), installation));
    }

    /// <summary>At start-up this login has no proof, and is taken only from an installation that has given one before.</summary>
    public static object Platform(Call call)
    {
        var installation = Credentials.Installation(call.Fields);
        var erase = call.Fields.Has("delete") && call.Fields.Int("delete", 0, 1) == 1;
        var account = call.Fields.Has("proof")
            ? Link(call, Proved(call, "apple_id", Identity.Platform), installation)
            : call.FindAccount((int)call.Db.Number($"""
                SELECT user_id FROM identities JOIN identity_installations ON identity_id = id
                WHERE id = {call.Fields.Long("apple_id")} AND provider = {Identity.Platform} AND installation = {installation}
                """)) ?? throw Identity.NotProved();
        if (erase)
        {
            EraseDetails(call, account);
        }

        return SignIns.Issue(call, installation, account);
    }

    static Identity Proved(Call call, string idField, string provider) =>
        Identity.Proved(call, "proof") is var identity && identity.Provider == provider && identity.IdText == call.Fields.Text(idField)
            ? identity
            : throw Identity.NotProved();

    // Name and picture are the identity's own; what the request says of them is not used, and no e-mail address is kept.
    static Account Link(Call call, Identity identity, string installation)
    {
        var account = call.FindAccount(identity.UserId) ?? GuestAccounts.FindOrCreate(call, installation);
        if (LinkedTo(call, account, identity.Provider) is { } other && other.Id != identity.Id)
        {
            account = GuestAccounts.Create(call);
        }

        call.Db.Run($"UPDATE identities SET user_id = {account.Id} WHERE id = {identity.Id}");
        call.Db.Run($"INSERT OR IGNORE INTO identity_installations VALUES ({identity.Id}, {installation})");
        (account.Name, account.Picture) = (identity.Name, Avatar.PathOf(identity.Id));
        return account;
    }

    static void EraseDetails(Call call, Account account) =>
        (account.Name, account.Picture) = LinkedTo(call, account, Identity.Network) is { } remaining
            ? (remaining.Name, Avatar.PathOf(remaining.Id))
            : (GuestAccounts.GuestName(account), "");

    static Identity? LinkedTo(Call call, Account account, string provider) =>
        Identity.Find(call, call.Db.Number($"SELECT id FROM identities WHERE user_id = {account.Id} AND provider = {provider}"));
}
