namespace Lapmoor.Core;

/// <summary>The kinds of menu track. Starting an <see cref="sfx"/> cuts every other one; the other kinds are never cut.</summary>
public enum AudioTrackType
{
    bgm,
    sfx,
    sfx_supplement,
}
