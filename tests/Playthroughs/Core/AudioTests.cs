/*
 * Checks which sounds are live, muted or finished as game time is stepped forward. The menu tests
 * watch the players that Audio.Instance holds, and the race tests watch the sources and music of
 * GameSoundAndMusicManager. Each test launches its own game before it touches either one.
 */
namespace Lapmoor.Playthroughs;

public sealed class AudioTests
{
    static IEnumerable<string> LiveTracks => Audio.Instance.aTrackEntryCon.Select(player => player.TrackName);

    [Fact]
    public void ClicksCutEachOtherButNotAChimeAndAllEndByThemselves()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");

        // All three start before a step is taken: PopUp replaces Negative, while Purchase plays on
        // beside it.
        Array.ForEach(["SFX/Purchase", "SFX/Negative", "SFX/PopUp"], Audio.Play);
        game.Step();
        Assert.Equal([Audio.IntroTrack, "SFX/Purchase", "SFX/PopUp"], LiveTracks);

        game.Wait(1);
        Assert.Equal([Audio.IntroTrack], LiveTracks);
    }

    [Fact]
    public void TheMenuMusicAlternatesFallsSilentOutOfFocusAndGivesWayToARace()
    {
        using var game = Racing.WithBike();
        var music = Assert.Single(Audio.Instance.aTrackEntryCon);
        // 112 steps of a quarter second make 28 seconds. The same player object is kept, so its
        // track name shows the change.
        game.Step(28 * 4, 0.25f);
        Assert.Matches("^BGM/UI_MAIN_[123]$", music.TrackName);
        game.Step((int)(music.thisSource.Clip!.Length * 4), 0.25f);
        Assert.Equal(Audio.IntroTrack, music.TrackName);

        game.World.SetFocus(false);
        Assert.Equal(0, music.thisSource.Volume);
        game.World.SetFocus(true);
        Assert.Equal(1, music.thisSource.Volume);

        game.EnterRace();
        Assert.Empty(LiveTracks);
    }

    [Fact]
    public void RaceEffectsOverlapObeyTheSwitchAndLeaveNoSourceBehind()
    {
        using var game = Racing.OnItsOwn();
        var manager = GameSoundAndMusicManager.instance!;

        GameSoundAndMusicManager.PlaySFX(GameSFX.coins);
        manager.ToggleSfxMute(isOn: false);
        GameSoundAndMusicManager.PlaySFX(GameSFX.coins);
        // The switch mutes the effect started after it and leaves the one already sounding alone.
        Assert.Equal([false, true], Coins().Select(source => source.Mute));

        game.Wait(0.6f);
        Assert.Empty(Coins());

        IEnumerable<AudioSource> Coins() => manager.Owner.GetAll<AudioSource>().Where(source => source.Clip?.Name == "Audio/Race/coins");
    }

    [Fact]
    public void RaceMusicCallsBackOnceWhenAFadeHasStoppedItAndNeverWhenItIsOff()
    {
        using var game = Racing.OnItsOwn();
        var ends = 0;
        GameSoundAndMusicManager.PlayBGM(GameBGM.bgm0, isLoop: true, withFade: false, volume: 0.2f)!.OnComplete(() => ends++);

        GameSoundAndMusicManager.StopBGM(withFade: true);
        game.Wait(1);
        // The music began at 0.2, yet one second into the fade it stands at 0.5, so the fade does
        // not start from the volume played at.
        Assert.Equal(0.5f, GameSoundAndMusicManager.BackgroundMusicSource!.Volume, 0.02f);
        game.Wait(1.2f);
        // A volume of 0 counts as off: nothing plays, and the count stays at the one call from the
        // fade.
        GameSoundAndMusicManager.PlayBGM(GameBGM.bgm1, isLoop: false, withFade: false, volume: 0);
        game.Step(3);

        Assert.Equal((1, false), (ends, GameSoundAndMusicManager.BackgroundMusicSource.IsPlaying));
    }
}
