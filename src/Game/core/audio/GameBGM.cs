namespace Lapmoor.Core;

/// <summary>The music of a race. Each track has its clip at "Audio/Race/" and its name.</summary>
public enum GameBGM
{
    bgm0,
    bgm1,
    bgm2,
    bgm3,
}
