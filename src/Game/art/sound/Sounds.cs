namespace Lapmoor.Art;

/// <summary>Every sound of the game, each synthesised when it is first heard.</summary>
public static class Sounds
{
    /// <summary>The clips, each named by its resource path.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. Effects.All.Select(effect => new AudioClip($"Audio/{effect.Name}", effect.Seconds, Tape.SampleRate, 2, effect.Render)),
        .. from song in Song.All
           select new AudioClip($"Audio/{song.Name}", song.Seconds, Tape.SampleRate, 2, song.Render)
           {
               IsTransient = song.Name != Audio.IntroTrack,
           },
        .. from index in Enumerable.Range(0, EngineClips.Count)
           let note = new EngineNote(index)
           select new AudioClip($"Engine/{index}", note.Seconds, Tape.SampleRate, 1, note.Render),
    ];

    /// <summary>Makes the clips one by one in the background, so that none starts late. Most music can wait.</summary>
    public static async Task WarmUp()
    {
        foreach (var clip in All.Where(clip => !clip.IsTransient))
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
