namespace Lapmoor.Server.Protocol;

/// <summary>Runs requests one at a time, each in a transaction of its own, after settling whatever has fallen due.</summary>
sealed class Dispatcher(Database db, Site site)
{
    readonly SemaphoreSlim turn = new(1, 1);

    public Site Site => site;

    /// <summary>Always gives a JSON answer, since the game does not read the body of any status but 200.</summary>
    public async Task<byte[]> AnswerAsync(string path, Fields fields)
    {
        Call? reached = null;
        try
        {
            if (path == IdentitySignIn.Path)
            {
                return Wire.Json(await IdentitySignIn.AnswerAsync(this, fields));
            }

            var endpoint = Api.Find(path) ?? throw new Refusal("The server does not know that request.");
            return Wire.Json(await TransactAsync(fields, call =>
            {
                SignIns.Admit(reached = call, endpoint.Access);
                return endpoint.Handle(call);
            }));
        }
        catch (Refusal refusal)
        {
            return Wire.Json(Refused(refusal, reached?.MeAsStored));
        }
        catch (Exception fault)
        {
            site.Options.LogFault?.Invoke($"{path} failed: {fault}");
            return Wire.Json(Refused(new Refusal("Something went wrong on the server. Nothing was changed."), reached?.MeAsStored));
        }
    }

    public async Task<T> TransactAsync<T>(Fields fields, Func<Call, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            var call = new Call(db, site, fields);
            if (Settlement.IsDue(call))
            {
                Commit(new Call(db, site, Fields.None), Settlement.Run);
            }

            return Commit(call, work);
        }
        finally
        {
            turn.Release();
        }
    }

    // The true balances undo whatever the game had already added or taken on its own screen.
    static Dictionary<string, object> Refused(Refusal refusal, Account? caller)
    {
        var answer = new Dictionary<string, object>(refusal.Details) { ["error"] = refusal.Message };
        if (caller is not null)
        {
            answer["coins"] = caller.Coins;
            answer["diamonds"] = caller.Diamonds;
        }

        return answer;
    }

    T Commit<T>(Call call, Func<Call, T> work) => db.InTransaction(() =>
    {
        var result = work(call);
        call.SaveAccounts();
        return result;
    });
}
