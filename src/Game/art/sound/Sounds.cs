namespace Lapmoor.Art;

/// <summary>Every sound of the game, each synthesised when it is first heard.</summary>
public static class Sounds
{
    // The menus come back to their few songs again and again, so each is kept once made; a race's music goes with the race.
    static readonly AudioClip[] Music =
    [
        .. from song in Song.All
           select new AudioClip($"Audio/{song.Name}", song.Seconds, Tape.SampleRate, 2, song.Render) { IsTransient = song.IsForRaces },
    ];

    /// <summary>The clips, each named by its resource path.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. Effects.All.Select(effect => new AudioClip($"Audio/{effect.Name}", effect.Seconds, Tape.SampleRate, 2, effect.Render)),
        .. Music,
        .. from index in Enumerable.Range(0, EngineClips.Count)
           let note = new EngineNote(index)
           select new AudioClip($"Engine/{index}", note.Seconds, Tape.SampleRate, 1, note.Render),
    ];

    /// <summary>Makes the clips one by one in the background, so that none starts late. Music but the intro can wait.</summary>
    public static async Task WarmUp()
    {
        foreach (var clip in All.Where(clip => !Music.Contains(clip) || clip.Name == $"Audio/{Audio.IntroTrack}"))
        {
            await clip.Samples.ConfigureAwait(false);
        }
    }

    public static void Register()
    {
        foreach (var clip in All)
        {
            Resources.Register(clip.Name, () => clip);
        }
    }
}
