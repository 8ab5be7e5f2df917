namespace Lapmoor.Simulation;

/// <summary>The player's place. Places pay coins, so a change only becomes official once it has been held for a moment.</summary>
sealed class Standings(Rider[] riders, int gridSlot)
{
    const float HoldSeconds = 1;

    public int Live { get; private set; } = gridSlot;

    public int Official { get; private set; } = gridSlot;

    /// <summary>Seconds for which the live place has differed from the official one.</summary>
    public float HeldFor { get; private set; }

    public float Meter => 1 - HeldFor / HoldSeconds;

    public int Passes { get; private set; }

    public int LastPassedNumber { get; private set; }

    public Rider? Ahead { get; private set; }

    public Rider? Behind { get; private set; }

    public void Update(float dt)
    {
        var place = FindNeighbours();
        var sameWay = Math.Sign(place - Official) == Math.Sign(Live - Official);
        HeldFor = place != Official && sameWay ? HeldFor + dt : 0;
        Live = place;
        if (HeldFor >= HoldSeconds)
        {
            Settle(place);
        }
    }

    public void Settle(int place)
    {
        if (place < Official)
        {
            Passes += Official - place;
            LastPassedNumber = Behind?.Number ?? 0;
        }

        Live = Official = place;
        HeldFor = 0;
    }

    /// <summary>Finds the riders next ahead of and behind the player, and answers the player's place on the road.</summary>
    int FindNeighbours()
    {
        var place = 1;
        Ahead = Behind = null;
        foreach (var rival in riders.AsSpan(1))
        {
            if (rival.Distance > riders[0].Distance)
            {
                place++;
                Ahead = Ahead is null || rival.Distance < Ahead.Distance ? rival : Ahead;
            }
            else
            {
                Behind = Behind is null || rival.Distance > Behind.Distance ? rival : Behind;
            }
        }

        return place;
    }
}
