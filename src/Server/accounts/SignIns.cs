namespace Lapmoor.Server.Accounts;

/// <summary>Access tokens: each sign-in gets one, and it names the player in every later request.</summary>
static class SignIns
{
    // Earlier tokens stay valid for the requests in flight, but a game that signs in at every start must not pile them up.
    const int KeptPerInstallation = 8;

    public static object Issue(Call call, string installation, Account account)
    {
        var token = Credentials.NewToken();
        call.Db.Run($"""
            INSERT INTO sign_ins (token_hash, installation, user_id) VALUES ({Credentials.Hash(token)}, {installation}, {account.Id})
            """);
        call.Db.Run($"""
            DELETE FROM sign_ins
            WHERE id IN (SELECT id FROM sign_ins WHERE installation = {installation} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerInstallation})
            """);
        account.LastActiveAt = call.Now;
        return new { access_token = token };
    }

    public static void Admit(Call call, Access access)
    {
        if (access == Access.Open)
        {
            return;
        }

        if (access == Access.Tournament && !Credentials.Match(call.Fields.AuthorisationHeader, call.Site.Connection.TournamentToken))
        {
            throw new Refusal("This copy of the game is not set up for this server.");
        }

        var hash = Credentials.Hash(call.Fields.Text("access_token"));
        var (signInId, userId) = call.Db.One<(long, int)>($"SELECT id, user_id FROM sign_ins WHERE token_hash = {hash}");
        call.ActAs(call.FindAccount(userId) ?? throw new Refusal("You are not signed in. Please restart the game."), signInId);
    }

    /// <summary>Tournament requests name their player a second time.</summary>
    public static void RequireOwnUserId(Call call)
    {
        if (call.Fields.Int("userId") != call.Me.Id)
        {
            throw new Refusal("You cannot act for another player.");
        }
    }
}
