namespace Lapmoor.Server.Races;

/// <summary>Races outside tournaments, which count for the week, the championship and any challenge that they answer.</summary>
static class QuickRaces
{
    const int DoublingValueCount = 16;

    public static object Post(Call call)
    {
        var values = RecordValues.Read(call);
        if (values.Count == DoublingValueCount && values[8] == "1")
        {
            return RacePay.Double(call, values);
        }

        var record = RaceRecord.Parse(call, values) is { IsQuickRace: true } quick && MayRace(call, quick)
            ? quick
            : throw RecordValues.Refused();
        var raceId = RacePay.Credit(call, record, boardId: 0);
        RacingWeek.Instance.RecordNow(call, record.Result with { Bracket = call.Me.Division });
        if (record.Bike.Model.category == BikeCategory.Pro)
        {
            ChampionshipRound.Instance.RecordNow(call, record.Result with { Bracket = record.Bike.BikeId });
        }

        Challenges.ConfirmReported(call);
        return new Dictionary<string, object>(RacePay.Answer(call, raceId)) { ["zev"] = ChampionshipTables.AfterRace(call, record.Bike) };
    }

    /// <summary>
    /// The game's rotation leaves the newest circuit out, so a quick race comes there only to answer a challenge set on it. The
    /// loan bike is lent for its tournament alone.
    /// </summary>
    static bool MayRace(Call call, RaceRecord record) =>
        !record.Bike.IsLoan
        && (Circuit.Rotation.Contains(record.Result.CircuitId)
            || RaceEntries.ChallengeCircuit(call, record.Nonce) == record.Result.CircuitId);
}
