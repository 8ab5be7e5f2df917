/*
 * Hands out receipts for prizes and records who signed for them. Announce stores a new receipt
 * beside the message that carries it. ClaimTournament and ClaimChampionship differ in where they
 * take the name, email and address from, and meet in Claim, which finds the receipt, fills in its
 * row and marks the message claimed.
 */
namespace Lapmoor.Server.Boards;

/// <summary>A prize is paid at settlement; its claim form only signs for it, once, by the receipt in the winner's message.</summary>
static class PrizeClaims
{
    const int LongestAddress = 1000;

    /// <summary>Sends the message that <paramref name="write"/> makes around a new receipt.</summary>
    public static void Announce(Call call, int winnerId, Func<string, Letter> write)
    {
        var receipt = Credentials.NewReference();
        var letter = write(receipt) with { State = Letter.Unclaimed };
        // Mail.Send runs while the statement's values are gathered, so the message is sent before
        // the row that holds its id is written.
        call.Db.Run($"""
            INSERT INTO prize_claims (receipt, user_id, kind, message_id)
            VALUES ({receipt}, {winnerId}, {letter.Kind}, {Mail.Send(call, winnerId, letter)})
            """);
    }

    public static object ClaimTournament(Call call)
    {
        SignIns.RequireOwnUserId(call);
        var fields = call.Fields;
        return Claim(call, MessageKind.TournamentPrize, fields.Text("playerName"), fields.Text("playerEmail"), "playerAddress");
    }

    public static object ClaimChampionship(Call call, MessageKind kind) =>
        Claim(call, kind, call.Me.Name, call.Fields.Text("email"), "shipping_address");

    static object Claim(Call call, MessageKind kind, string name, string email, string addressKey)
    {
        var receipt = call.Fields.Text("receipt");
        var address = call.Fields.Text(addressKey, LongestAddress);
        // Receipt, player and kind must all match, so a round's receipt finds nothing on the
        // tournament form.
        var messageId = call.Db.Number(
            $"SELECT message_id FROM prize_claims WHERE receipt = {receipt} AND user_id = {call.Me.Id} AND kind = {kind}");
        if (messageId == 0)
        {
            throw new Refusal("You have no prize with that receipt.");
        }

        // A repeated claim changes no row here, so the first name and address stand, yet it is
        // still answered with Done.
        call.Db.Run($"""
            UPDATE prize_claims SET claimed_at = {call.Now}, name = {name}, email = {email}, address = {address}
            WHERE receipt = {receipt} AND claimed_at IS NULL
            """);
        Mail.SetState(call, messageId, Letter.Claimed);
        return Wire.Done;
    }
}
