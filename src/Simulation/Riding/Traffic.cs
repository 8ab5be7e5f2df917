namespace Lapmoor.Simulation;

/// <summary>Lets riders see each other: they give room, slipstream, pull out to pass, and never share the same piece of road.</summary>
static class Traffic
{
    public const float BikeLength = 2.1f;
    public const float BikeWidth = 0.8f;

    const float Sight = 45;
    const float Elbowroom = 1.45f;
    const float PassingRoom = 1.8f;
    const float InLine = 1.1f;
    const float FollowingGap = 2.8f;

    /// <summary>Whoever follows the player stays behind the camera, or passes well to the side of it.</summary>
    const float GapBehindPlayer = 6.5f;
    const float ContactSpeedShare = 0.985f;

    /// <summary>Bikes side by side cross the road together, but a little slowly, so that neither drags the other.</summary>
    const float SideBySideShare = 0.8f;

    /// <summary>Fills in every rider's surroundings. The first rider is the player.</summary>
    public static void Survey(Rider[] riders, float lapLength)
    {
        foreach (var rider in riders)
        {
            rider.Around = new Surroundings();
        }

        for (var i = 0; i < riders.Length; i++)
        {
            for (var j = i + 1; j < riders.Length; j++)
            {
                var gap = riders[j].Distance - riders[i].Distance;
                gap -= lapLength * MathF.Round(gap / lapLength);
                if (gap is >= 0 and < Sight)
                {
                    Meet(riders[i], riders[j], gap, FollowingGap);
                }
                else if (gap is < 0 and > -Sight)
                {
                    Meet(riders[j], riders[i], -gap, i == 0 ? GapBehindPlayer : FollowingGap);
                }
            }
        }
    }

    static void Meet(Rider rear, Rider front, float gap, float followingGap)
    {
        var across = rear.Offset - front.Offset;
        var apart = MathF.Abs(across);
        var closing = rear.Speed - front.Speed;
        if (apart < InLine)
        {
            rear.Around.SpeedLimit = MathF.Min(rear.Around.SpeedLimit, front.Speed + 2.2f * (gap - followingGap));
            rear.Around.Slipstream = MathF.Max(rear.Around.Slipstream, 1 - gap / Sight);
        }
        else if (gap < followingGap + 0.6f + 0.5f * MathF.Max(0, closing))
        {
            KeepApart(across < 0 ? rear : front, across < 0 ? front : rear);
        }

        if (apart < PassingRoom + 0.3f && closing > -0.5f && gap < followingGap + 3 + 1.7f * closing && gap < rear.Around.PassGap)
        {
            rear.Around.PassGap = gap;
            rear.Around.PassAt = front.Offset + PassingSide(front, across) * PassingRoom;
        }

        if (gap < BikeLength && apart < BikeWidth)
        {
            Touch(rear, front, BikeLength - gap, across);
        }
    }

    static void KeepApart(Rider left, Rider right)
    {
        var leeway = Rider.Stiffness * (right.Offset - left.Offset - Elbowroom) / 2;
        left.Around.MostSideSpeed = MathF.Min(left.Around.MostSideSpeed, SideBySideShare * right.SideSpeed + leeway);
        right.Around.LeastSideSpeed = MathF.Max(right.Around.LeastSideSpeed, SideBySideShare * left.SideSpeed - leeway);
    }

    /// <summary>The side the rider is already on, unless the road ends there.</summary>
    static float PassingSide(Rider front, float across)
    {
        var side = across < 0 ? -1 : 1;
        return MathF.Abs(across) >= InLine || MathF.Abs(front.Offset + side * Elbowroom) <= front.Reach ? side : -side;
    }

    static void Touch(Rider rear, Rider front, float overlap, float across)
    {
        var sideOverlap = BikeWidth - MathF.Abs(across);
        if (sideOverlap < overlap)
        {
            var push = MathF.CopySign(sideOverlap, across);
            rear.Shove(push);
            front.Shove(-push);
        }
        else
        {
            rear.Distance -= overlap;
        }

        rear.Speed = MathF.Min(rear.Speed, front.Speed * ContactSpeedShare);
        rear.Around.Touching = front.Around.Touching = true;
    }
}
