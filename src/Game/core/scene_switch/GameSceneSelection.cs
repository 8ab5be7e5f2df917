using System.Globalization;

namespace Lapmoor.Core;

/// <summary>Chooses the circuit of the next race: a bought choice, or else the next one of a stored rotation.</summary>
public static class GameSceneSelection
{
    /// <summary>How many circuits the rotation holds.</summary>
    public static int maxGameScenes => CircuitIds.Rotation.Count;

    /// <summary>The scene index of the newest circuit in the rotation.</summary>
    public static int newestMap => GetCircuitIndex(CircuitIds.Rotation[^1]);

    public const string defaultStoredSequence = "4,5,6,7,8,9,0,11,10,13,17,12,14,15,3,18,2,1,16";

    const string SequenceKey = "storedSequence";
    const string RotationBegunKey = "RaceTrackFTUE";
    public const string TrackBoxDisabledKey = "TrackSelectMysteryBoxDisabled";

    /// <summary>Scene and circuit id by scene index. The first row also answers for anything unknown.</summary>
    static readonly (string Name, int CircuitId)[] Scenes =
        [.. CircuitCatalogue.All.OrderBy(circuit => circuit.SceneIndex).Select(circuit => (circuit.SceneName, circuit.Id))];

    /// <summary>The scene name last handed out.</summary>
    public static string? SceneName;

    /// <summary>The scene indices still to come in this rotation, joined by commas.</summary>
    public static string Rotation
    {
        get => SecurePrefs.GetString(SequenceKey);
        set => SecurePrefs.SetString(SequenceKey, value);
    }

    /// <summary>The names of all circuit scenes, in the order of their circuit ids.</summary>
    public static IEnumerable<string> SceneNames => Scenes.OrderBy(scene => scene.CircuitId).Select(scene => scene.Name);

    /// <summary>The scene's name; its circuit becomes the game's current one.</summary>
    public static string GameSceneName(int sceneIndex)
    {
        var scene = SceneAt(sceneIndex);
        Game.Instance.m_circuitId = scene.CircuitId;
        return SceneName = scene.Name;
    }

    /// <summary>The scene index of a circuit id.</summary>
    public static int GetCircuitIndex(int circuitId) => Math.Max(0, Array.FindIndex(Scenes, scene => scene.CircuitId == circuitId));

    /// <summary>The circuit id of a scene index.</summary>
    public static int GameRaceOrderIndexFromSceneIndex(int sceneIndex) => SceneAt(sceneIndex).CircuitId;

    public static string GetNextGameScene()
    {
        if (!SecurePrefs.HasKey("buildVersion"))
        {
            SecurePrefs.SetString("buildVersion", Game.Instance.buildVersion);
        }

        var bought = Game.RaceTakesTrackItem ? Store.Current?.FindPurchasedTrackItem() : null;
        return GameSceneName(
            bought == null ? SelectTrackIndexFromSequence() : GetCircuitIndex(bought.id - BoostCatalogue.FirstTrackId + 1));
    }

    /// <summary>Takes the next scene index out of the rotation, which is fixed for a new player and shuffled ever after.</summary>
    public static int SelectTrackIndexFromSequence()
    {
        if (SecurePrefs.GetInt(RotationBegunKey) == 0)
        {
            SecurePrefs.SetInt(RotationBegunKey, 1);
            BeginRotation(defaultStoredSequence, isFirst: true);
        }

        if (StoredSequence().Length == 0)
        {
            BeginRotation(RandomizeSequence(), isFirst: false);
        }

        var next = StoredSequence()[0];
        RemoveFromSequence();
        return int.TryParse(next, CultureInfo.InvariantCulture, out var sceneIndex) ? sceneIndex : 0;
    }

    public static string RandomizeSequence()
    {
        var entries = defaultStoredSequence.Split(',').ToList();
        GameUtils.Shuffle(entries, Rng.Source);
        return string.Join(',', entries);
    }

    public static void RemoveFromSequence()
    {
        if (StoredSequence() is [_, .. { Length: > 0 } rest])
        {
            SecurePrefs.SetString(SequenceKey, string.Join(',', rest));
        }
        else
        {
            SecurePrefs.DeleteKey(SequenceKey);
        }
    }

    static (string Name, int CircuitId) SceneAt(int sceneIndex) => Scenes[(uint)sceneIndex < Scenes.Length ? sceneIndex : 0];

    static string[] StoredSequence() => Rotation.Split(',', StringSplitOptions.RemoveEmptyEntries);

    static void BeginRotation(string sequence, bool isFirst)
    {
        SecurePrefs.SetString(SequenceKey, sequence);
        SecurePrefs.SetInt(TrackBoxDisabledKey, isFirst ? 1 : 0);
    }
}
