namespace Lapmoor.Competitions;

/// <summary>The form with which the winner of a championship round or season claims the prize.</summary>
public sealed class ZEVRewardSender : PrizeClaimForm
{
    delegate void ClaimRequest(string receipt, string email, string address, Action? claimed, Action? failed);

    protected override void Send()
    {
        var claim = Game.Instance.ZEVRewardInfo;
        ClaimRequest? request = claim.type switch
        {
            "ZEVRound" => Endpoints.Instance.ClaimZEVSeasonRound,
            "ZEVSeason" => Endpoints.Instance.ClaimZEVSeason,
            _ => null,
        };
        if (request is not null)
        {
            Waiting.Begin();
            request(claim.receipt, email.Value, address.Value, Finish, Waiting.End);
        }
    }
}
