namespace Lapmoor.Server.Protocol;

/// <summary>One transaction's view of the server. Accounts read through it are shared within it and saved when it commits.</summary>
sealed class Call(Database db, Site site, Fields fields)
{
    readonly Dictionary<int, (Account Current, Account Stored)> accounts = [];
    readonly HashSet<int> changedBoards = [];
    Account? me;

    public Database Db => db;

    public Site Site => site;

    public Fields Fields => fields;

    /// <summary>Seconds since 1970, read once so that a whole request happens at one moment.</summary>
    public long Now { get; } = site.Now;

    /// <summary>Taken before the first read, so that whatever the call reads includes at least these commits.</summary>
    public long TopRowsReadAt { get; } = site.TopRows.Commits;

    /// <summary>The boards whose tables this call has changed, whose kept lists it must not use.</summary>
    public IReadOnlyCollection<int> ChangedBoards => changedBoards;

    public bool RenamedSomebody => accounts.Values.Any(account =>
        account.Current.Name != account.Stored.Name || account.Current.Picture != account.Stored.Picture);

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

    public void Changed(Board board) => changedBoards.Add(board.Id);

    public bool HasChangedAccounts => accounts.Values.Any(account => account.Current != account.Stored);

    public void SaveAccounts()
    {
        foreach (var (current, _) in accounts.Values.Where(account => account.Current != account.Stored))
        {
            current.Save(db);
        }
    }
}
