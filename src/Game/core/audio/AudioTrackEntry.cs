namespace Lapmoor.Core;

/// <summary>One menu track. Its name is also the path of its clip below "Audio/".</summary>
public sealed record AudioTrackEntry(string TrackName, AudioTrackType AudioTrackType, bool Looping = false)
{
    // Clicks cut each other short; these ring on under whatever comes next.
    static readonly string[] Uncut = ["SFX/Purchase", "SFX/Affirmative", "SFX/Swipe"];

    public static IEnumerable<AudioTrackEntry> Shipped =>
        from clip in Sounds.All
        let name = clip.Name["Audio/".Length..]
        let isMusic = name.StartsWith("BGM/", StringComparison.Ordinal)
        where isMusic || name.StartsWith("SFX/", StringComparison.Ordinal)
        let kind = isMusic ? AudioTrackType.bgm : Uncut.Contains(name) ? AudioTrackType.sfx_supplement : AudioTrackType.sfx
        select new AudioTrackEntry(name, kind, isMusic);
}
