namespace Lapmoor.Race;

// The race's music: an opening track, a second one, and then any but the opening.
public sealed partial class RavlexGameplay
{
    const float gDefaultMusicVolume = 0.2f;

    GameBGM currentMusic;

    static float gMusicVolume => RavlexGamePlugin.gEnableMusic == 1 ? gDefaultMusicVolume : 0;

    public static void ToggleMusic() => RavlexGamePlugin.gEnableMusic ^= 1;

    public void SwitchMusic()
    {
        currentMusic = currentMusic == GameBGM.bgm0 ? GameBGM.bgm1 : (GameBGM)Rng.Range((int)GameBGM.bgm1, (int)GameBGM.bgm3 + 1);
        GameSoundAndMusicManager.PlayBGM(currentMusic, isLoop: false, withFade: false, gMusicVolume);
    }

    void StartMusic() =>
        GameSoundAndMusicManager.PlayBGM(GameBGM.bgm0, isLoop: false, withFade: false, gMusicVolume)?.OnComplete(SwitchMusic);
}
