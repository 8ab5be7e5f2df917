namespace Lapmoor.Server.Races;

/// <summary>A finished or abandoned race as the game reports it.</summary>
sealed record RaceRecord(Result Result, Bike Bike, int Coins, bool HasSocialBonus, string Nonce, string InstanceId, string Fingerprint)
{
    /// <summary>Beyond any race; what a race may really score is held to its entry when it is paid.</summary>
    public const int MaxScore = 500_000_000;

    const int ValueCount = 32;

    // Games once counted up to ten thousand, and a record of theirs that still waits is paid what its race could pay.
    const int MaxCoins = 10_000 + RaceCoinRules.SocialBonus;
    const int LastGridPosition = RaceCoinRules.LargestGrid;

    public bool IsQuickRace => InstanceId == "0";

    /// <summary>What riding earned, without the bonus for a signed-in player.</summary>
    public int OwnCoins => Math.Max(0, Coins - (HasSocialBonus ? RaceCoinRules.SocialBonus : 0));

    public static RaceRecord Parse(Call call, RecordValues values)
    {
        if (values.Count != ValueCount || values[8] != "0")
        {
            throw RecordValues.Refused();
        }

        var bike = Bikes.Find(call, values.Int(3)) is { } found && found.UserId == call.Me.Id ? found : throw RecordValues.Refused();
        var circuitId = values.Int(2, 1, Circuit.LastId);
        var result = new Result
        {
            UserId = call.Me.Id,
            CircuitId = circuitId,
            UserBikeId = bike.Id,
            BikeId = bike.BikeId,
            Score = values.Int(4, 1, MaxScore),
            Combo = values.Int(19, min: 0),
            Position = values.Int(20, 0, LastGridPosition),
            LapMs = values.Int(21, min: 0) is var lap && (lap == 0 || lap >= RacePace.FastestLapMilliseconds(circuitId))
                ? lap
                : throw RecordValues.Refused(),
            TopSpeed = values.Int(22, min: 0),
            Perfects = values.Int(29, min: 0),
        };
        // The bonus is a signed-in player's, whatever the record says of it. Riding pays what a flawless race in the bike's class
        // pays at most: an honest race that passes the field more than once is paid that, not refused.
        var claimsBonus = values.Int(11, 0, 1) == 1;
        var hasBonus = claimsBonus && call.Me.HasSignedIn;
        var most = RaceCoinRules.MostFor(bike.Model.category);
        var own = Math.Clamp(values.Int(5, 0, MaxCoins) - (claimsBonus ? RaceCoinRules.SocialBonus : 0), 0, most);
        var coins = own + (hasBonus ? RaceCoinRules.SocialBonus : 0);
        return new RaceRecord(result, bike, coins, hasBonus, values[7], values[16], Credentials.Hash(values.Text));
    }
}
