using System.Collections.Immutable;

namespace Lapmoor.Home;

/// <summary>The circuit card on the loading curtain.</summary>
public sealed class CircuitRandomizer : Component
{
    /// <summary>
    /// The circuit ids in the order of the picture lists, whose names come from the catalogue. The newest circuit comes last, so
    /// that a random card, drawn from as many places as there are race scenes, is never one that no race goes round.
    /// </summary>
    public static readonly ImmutableArray<int> ListOrder = [7, 17, 16, 12, 15, 18, 1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 13, 14, 19, 20];

    public readonly string[] flagNameList = PictureNames(circuit => circuit.Country);
    public readonly string[] textureNameList = PictureNames(circuit => circuit.SceneName);
    public readonly string[] circuitNameList = PictureNames(circuit => circuit.SceneName);
    public readonly Label[] TopLabels = new Label[2];
    public readonly Label[] InsidePanelLabels = new Label[8];
    public readonly Label[] MidLabels = new Label[5];
    public Picture texture = null!;
    public Picture circuitTexture = null!;
    public Picture flagTexture = null!;

    /// <summary>The texts on show.</summary>
    public CircuitLoaderVO Card { get; private set; } = new();

    /// <summary>Lets the results screen name the circuit as its card did.</summary>
    public static void FillCircuit(int circuitId, string trackName, string trackSubName, string flagName)
    {
        if (Game.Current?.Circuit.Find(circuit => circuit.id == circuitId) is { } entry)
        {
            (entry.trackName, entry.trackSubName, entry.flagName) = (trackName, trackSubName, flagName);
        }
    }

    public void RandomCircuit() => CircuitSelection(ListOrder[Rng.Range(0, GameSceneSelection.maxGameScenes)]);

    public void CircuitSelection(int cId)
    {
        var index = Math.Max(0, ListOrder.IndexOf(cId));
        TrackContent(cId, flagNameList[index]);
        SetLabel();
        texture.Texture = Resources.Load<Texture>(CircuitPictures.BackgroundFolder + textureNameList[index]);
        circuitTexture.Texture = Resources.Load<Texture>(CircuitPictures.CardMapFolder + circuitNameList[index]);
        flagTexture.Texture = Resources.Load<Texture>(FlagArt.CircuitFolder + flagNameList[index]);
        flagTexture.SizeToPixels();
        circuitTexture.SizeToPixels();
    }

    public void TrackContent(int cId, string flagName)
    {
        var season = BikeTables.RavlexSeason;
        if (season is not (22 or 23) || !SetTrackStatList(cId - 1, 2000 + season))
        {
            Card = CircuitCards.TrackStats(season).ElementAtOrDefault(cId - 1) ?? CircuitCards.Placeholder;
        }

        FillCircuit(cId, Card.topTtle, Card.circuitLoc, flagName);
    }

    /// <summary>Takes the texts from a season's asset; false when that has no such entry.</summary>
    public bool SetTrackStatList(int index, int year)
    {
        var asset = Resources.Load<ListCircuitLoaderVO>(ListCircuitLoaderVO.ResourcePath(year));
        var entry = asset?.listCircuitLoader.ElementAtOrDefault(index);
        Card = entry ?? Card;
        return entry != null;
    }

    public void SetLabel()
    {
        Fill(TopLabels, Card.topTtle, Card.circuitLoc);
        Fill(
            InsidePanelLabels, Card.circuitDate, Card.lengthInKm, Card.lengthInMiles, Card.cornersNumber,
            Card.widthInM, Card.widthInFt, Card.longestStraightInM, Card.longestStraightInFt);
        Fill(MidLabels, Card.aveSpeed, Card.topSpeed, Card.circuitRecord, Card.circuitRecordRider, Card.circuitRecordYear);
    }

    static string[] PictureNames(Func<Circuit, string> name) => [.. ListOrder.Select(id => name(CircuitCatalogue.ById(id)))];

    static void Fill(Label[] labels, params string[] texts)
    {
        foreach (var (label, text) in labels.Zip(texts))
        {
            label.Text = text;
        }
    }
}
