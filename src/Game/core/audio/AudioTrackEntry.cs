namespace Lapmoor.Core;

/// <summary>One menu track. Its name is also the path of its clip below "Audio/".</summary>
public sealed record AudioTrackEntry(string TrackName, AudioTrackType AudioTrackType, bool Looping = false);
