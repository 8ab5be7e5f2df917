namespace Lapmoor.Race;

// What the rules report about a race once it is over.
public sealed partial class RavlexGameplay
{
    // Score and coins are also counted downwards here, where a search of memory for the shown figures does not find them.
    int scoreCounterweight;
    int coinCounterweight;

    /// <summary>How far the score is from what the rules have awarded: 0 unless it was tampered with.</summary>
    public int ScoreIntegrity => gGameScore + scoreCounterweight;

    /// <summary>The same for the coins.</summary>
    public int CoinIntegrity => gCoinCount + coinCounterweight;

    public static string GetDeviceName() => DeviceNames.Of(Device.Model);

    public static string GetRaceSummaryData(bool isQuit)
    {
        var race = Library.GetRaceSummary();
        return RecordText.Join(
            isQuit ? 0 : race.mFinalPosition, race.mFastestLap, race.mMaxSpeed, race.mNumPassesMade, race.mFinalTrackProgress,
            race.mContinuesUsed, race.mNumInteractions, race.mNumGoodOrBetter, race.mNumGreatOrBetter, race.mNumPerfect,
            race.mNumLogRecords, race.mAverageError, race.mBestLapScore);
    }

    public void LogAnalytics(bool didWatchAd, bool paidSocialBonus, int totalbetearn)
    {
        if (CameFromMenus && PostsResults)
        {
            Endpoints.Instance.PostRaceAnalytics(Encrypt(AnalyticsRecord(didWatchAd, paidSocialBonus, totalbetearn)), null, null);
        }
    }

    public static string Encrypt(string record) => new AesEncryptionWrapper(GameApp.Options.Server).AES_encrypt(record);

    /// <returns>The record, or null when this server's key does not open it.</returns>
    public static string? Decrypt(string data)
    {
        try
        {
            return new AesEncryptionWrapper(GameApp.Options.Server).AES_decrypt(data);
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    public string AnalyticsRecord(bool didWatchAd, bool paidSocialBonus, int totalbetearn)
    {
        var race = Library.GetRaceSummary();
        var player = Player.Instance;
        var coins = gCoinCount * (didWatchAd ? 2 : 1) + (paidSocialBonus ? RaceCoinRules.SocialBonus : 0);
        var row = RavlexGamePlugin.lookupRiderID(EquippedBike?.id ?? 0);
        var entrant = RecordText.Join(
            player.Id, "android", GetDeviceName().Replace('+', '^'),
            race.mAccelerationQualityPercent, race.mBrakingQualityPercent, race.mHandlingQualityPercent,
            mTeamManager, mChiefEngineer, mPublicist, mPersonalTrainer, mRacerType,
            row < 0 ? 0 : BikeTables.items[row].number, EquippedBike?.userBikeId ?? 0,
            Game.Instance.m_circuitId, player.RaceOrdinal, RacedTournament?.tournamentInstanceId, RacedTournament?.tournamentId ?? 0);
        var ride = RecordText.Join(
            ScoreIntegrity, race.mNumInteractions, race.mNumGoodOrBetter, race.mNumGreatOrBetter, race.mNumPerfect,
            gGameScore + totalbetearn, race.mFinalPosition, gGameContinuesUsed, Math.Min(gMaxLaps, race.mCurrentLap), gCheckpointReached,
            coins, gMaxCombo, race.mFastestLap, race.mNumPassesMade, race.mBestLapScore, race.mAverageError, player.UserLevel);
        var wallet = RecordText.Join(Store.Current?.continuesCostC ?? 0, player.PlayerCoins, player.PlayerDiamond, didWatchAd);

        // The spend string brings its own leading separator.
        return RecordText.Join(entrant, ride + mCompulsivesAnalyticsString, wallet);
    }

    void AddScore(int points)
    {
        gGameScore += points;
        scoreCounterweight -= points;
    }

    void AddCoins(int coins)
    {
        coins = Math.Min(coins, gCoinLimit - gCoinCount);
        gCoinCount += coins;
        coinCounterweight -= coins;
    }
}
