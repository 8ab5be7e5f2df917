namespace Lapmoor.Server.Protocol;

/// <summary>One transaction's view of the server. Accounts read through it are shared within it and saved when it commits.</summary>
sealed class Call(Database db, Site site, Fields fields)
{
    readonly Dictionary<int, (Account Current, Account Stored)> accounts = [];
    Account? me;

    public Database Db => db;

    public Site Site => site;

    public Fields Fields => fields;

    /// <summary>Seconds since 1970, read once so that a whole request happens at one moment.</summary>
    public long Now { get; } = site.Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The player whose token the request carries.</summary>
    public Account Me => me ?? throw new InvalidOperationException("Nobody is signed in.");

    public bool HasCaller => me is not null;

    public long SignInId { get; private set; }

    /// <summary>The player's account as it was before this call changed anything.</summary>
    public Account? MeAsStored => me is null ? null : accounts[me.Id].Stored;

    public void ActAs(Account? account, long signInId) => (me, SignInId) = (account, signInId);

    public Account? FindAccount(int id)
    {
        if (!accounts.ContainsKey(id) && db.One<Account>($"SELECT * FROM users WHERE id = {id}") is { } stored)
        {
            accounts[id] = (stored with { }, stored);
        }

        return accounts.GetValueOrDefault(id).Current;
    }

    public Account Account(int id) => FindAccount(id) ?? throw new Refusal("There is no such player.");

    public bool HasChangedAccounts => accounts.Values.Any(account => account.Current != account.Stored);

    public void SaveAccounts()
    {
        foreach (var (current, _) in accounts.Values.Where(account => account.Current != account.Stored))
        {
            current.Save(db);
        }
    }
}
