namespace Lapmoor.Simulation;

/// <summary>The plan of a circuit: a polygon whose corners are rounded off into arcs, walked from the start line.</summary>
sealed class Layout
{
    const float TightestRadius = 18;
    const float ShortestStartStraight = 250;

    /// <summary>How much of the start straight lies behind the line, where the grid stands.</summary>
    const float GridShare = 0.4f;

    /// <summary>Anything gentler is a kink, and is not counted as a corner.</summary>
    const float CornerAngle = 0.3f;

    readonly Bend[] bends;
    readonly float[] turns;

    /// <summary>The length of the straight that leads to each bend.</summary>
    readonly float[] straights;

    public Layout(Bend[] bends)
    {
        this.bends = bends.Length >= 3 ? bends : throw new InvalidDataException("it needs at least three bends");
        turns = [.. bends.Select((bend, i) => Loop.Turn(bends.Around(i - 1).Point, bend.Point, bends.Around(i + 1).Point))];
        straights = [.. bends.Select((bend, i) => Vector2.Distance(bends.Around(i - 1).Point, bend.Point) - Cut(i - 1) - Cut(i))];
        Length = straights.Sum() + Enumerable.Range(0, bends.Length).Sum(Arc);
        Check();
    }

    public float Length { get; }

    public float LongestStraight => straights.Max();

    public int LeftCorners => turns.Count(turn => turn < -CornerAngle);

    public int RightCorners => turns.Count(turn => turn > CornerAngle);

    /// <summary>The centre line at a distance from the start line.</summary>
    public Vector3 At(float distance)
    {
        var left = Loop.Wrap(distance + straights[0] * GridShare, Length);
        var i = 0;
        while (i < bends.Length - 1 && left > straights[i] + Arc(i))
        {
            left -= straights[i] + Arc(i);
            i++;
        }

        var point = PointOfSide(i, left - straights[i]);
        return new Vector3(point.X, HeightOfSide(i, left), point.Y);
    }

    /// <summary>How much of each neighbouring side a bend's arc takes away.</summary>
    float Cut(int i) => bends.Around(i).Radius * MathF.Tan(MathF.Abs(turns.Around(i)) / 2);

    float Arc(int i) => bends.Around(i).Radius * MathF.Abs(turns.Around(i));

    Vector2 Direction(int i) => Vector2.Normalize(bends[i].Point - bends.Around(i - 1).Point);

    Vector2 PointOfSide(int i, float intoArc)
    {
        var (bend, forward) = (bends[i], Direction(i));
        var entry = bend.Point - forward * Cut(i);
        if (intoArc <= 0)
        {
            return entry + forward * intoArc;
        }

        var inward = new Vector2(forward.Y, -forward.X) * MathF.Sign(turns[i]);
        var (sin, cos) = MathF.SinCos(intoArc / bend.Radius);
        return entry + (forward * sin + inward * (1 - cos)) * bend.Radius;
    }

    float HeightOfSide(int i, float along) => float.Lerp(bends.Around(i - 1).Height, bends[i].Height, along / (straights[i] + Arc(i)));

    void Check()
    {
        for (var i = 0; i < bends.Length; i++)
        {
            if (bends[i].Radius < TightestRadius)
            {
                throw new InvalidDataException($"bend {i + 1} is tighter than {TightestRadius} m");
            }

            if (straights[i] < 0)
            {
                throw new InvalidDataException($"bend {i + 1} overlaps the one before it");
            }

            for (var j = 0; j < i - 1; j++)
            {
                if ((i + 1) % bends.Length != j && Straddles(i, j) && Straddles(j, i))
                {
                    throw new InvalidDataException($"the road crosses itself before bends {j + 1} and {i + 1}");
                }
            }
        }

        if (straights[0] < ShortestStartStraight)
        {
            throw new InvalidDataException($"the start straight is shorter than {ShortestStartStraight} m");
        }
    }

    /// <summary>Whether the ends of one side lie to the left and to the right of another.</summary>
    bool Straddles(int side, int other)
    {
        var (from, to) = (bends.Around(other - 1).Point, bends[other].Point);
        return Loop.Turn(from, to, bends.Around(side - 1).Point) * Loop.Turn(from, to, bends[side].Point) < 0;
    }
}
