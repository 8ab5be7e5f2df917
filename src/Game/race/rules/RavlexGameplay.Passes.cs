using System.Text;

namespace Lapmoor.Race;

// Overtaking pays coins by position, and each pass is tallied for the race record.
public sealed partial class RavlexGameplay
{
    const char NoPasses = ':';

    public float gCoinPassMultiplier = 1;
    public int gCoinCount;

    /// <summary>The most that this race pays for passes: once round the whole field of its class, which is what the server pays.</summary>
    public int gCoinLimit = int.MaxValue;

    /// <summary>The most places gained at once.</summary>
    public int gMaxPassing;

    /// <summary>One character for each position, raised by one with every pass that took it.</summary>
    readonly byte[] PassCount = [.. Enumerable.Repeat((byte)NoPasses, RavlexGamePlugin.maxTrackVehicles)];
    int gLastOfficialPosition;

    public string gPassString => Encoding.UTF8.GetString(PassCount);

    public void CountPasses(int numPlayersPassed)
    {
        var first = gPlayerGameState.mStanding - 1;
        for (var slot = Math.Max(first, 0); slot < Math.Min(first + numPlayersPassed, PassCount.Length); slot++)
        {
            PassCount[slot]++;
        }
    }

    /// <summary>The coins that passing so many riders is worth: each place taken pays its own award.</summary>
    public int UpdateCoins(int numPlayersPassed, int positionBeforePasses)
    {
        var awards = Game.Current?.coinAward ?? Game.InitialCoinAwards;
        var coins = 0;
        for (var place = positionBeforePasses - numPlayersPassed; place < positionBeforePasses; place++)
        {
            coins += (int)(gCoinPassMultiplier * awards[place - 1]);
        }

        return coins;
    }

    static int CoinBurst(int position) => position switch
    {
        <= 8 => 13 - position,
        <= 16 => 4,
        _ => 2,
    };

    void RewardPasses()
    {
        var position = gPlayerGameState.mOfficialPosition;
        var passed = gLastOfficialPosition - position;
        if (passed > 0 && gEnablePlayerUIFeedback)
        {
            CountPasses(passed);
            gGameplayHUD.StuckMeterController?.ShowCoins(CoinBurst(position));
            AddCoins(UpdateCoins(passed, gLastOfficialPosition));
            gMaxPassing = Math.Max(gMaxPassing, passed);
            gGameplayHUD.StandingLabelColor = new Color(0, 1, 0, 1);
            gGameplayHUD.gPassPlayerDisplayTime = HighlightFrames;
        }

        gLastOfficialPosition = position;
    }
}
