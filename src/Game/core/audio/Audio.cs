/*
 * Keeps one AudioTrackEntryController for each menu track that is playing. Start looks up the row,
 * copies a player from the template, lists it and lets it begin; PlayTrack and PlayBGMTrack differ
 * only in how it begins. Volume and muting reach the players through static events, to which they
 * subscribe when they begin, so a change touches only live tracks. A player that ends comes back
 * through UnRegisterTrack, which takes it off the list.
 */
namespace Lapmoor.Core;

/// <summary>Plays the menus' sounds and music by name, and tells the live tracks of every change of volume and muting.</summary>
public sealed class Audio : Singleton<Audio>
{
    public const string IntroTrack = "BGM/UI_MAIN_INTRO";
    public const string MuteBgmKey = "MuteBgm";
    public const string MuteSfxKey = "MuteSfx";

    public readonly List<AudioTrackEntryController> aTrackEntryCon = [];

    public static event Action<AudioTrackType>? announceNewPlay;
    public static event Action<float>? updateSfxVol;
    public static event Action<float>? updateBgmVol;
    public static event Action<bool>? sfxIsMute;
    public static event Action<bool>? bgmIsMute;

    public List<AudioTrackEntry> TrackEntry { get; init; } = [.. AudioTrackEntry.Shipped];

    public float SfxVolume => 1;

    public float BgmVolume => 1;

    /// <summary>
    /// Read from the preferences on each call, so the race sounds, which use the same keys, share
    /// the setting. Only a stored 1 means muted.
    /// </summary>
    public bool muteSfx => Prefs.GetInt(MuteSfxKey) == 1;

    public bool muteBgm => Prefs.GetInt(MuteBgmKey) == 1;

    /// <summary>Plays a track, where there is menu audio.</summary>
    public static void Play(string trackname) => Current?.PlayTrack(trackname);

    public AudioTrackEntryController? PlayTrack(string trackname) => Start(trackname, (player, row) => player.InitializeAudioTrack(row));

    public AudioTrackEntryController? PlayBGMTrack(string trackname) =>
        Start(trackname, (player, row) => player.InitialSequenceLoopBGM(row));

    public void PlayGameBGM()
    {
        // isBGM is set by the intro sequence alone, so this asks whether the alternating music is
        // already running, not whether some bgm track is.
        if (!aTrackEntryCon.Exists(player => player.isBGM))
        {
            PlayBGMTrack(IntroTrack);
        }
    }

    public AudioTrackEntry? FindTrack(string trackname) => TrackEntry.Find(row => row.TrackName == trackname);

    public void StopTrack(string trackname) => aTrackEntryCon.Find(player => player.TrackName == trackname)?.Stop();

    public void UnRegisterTrack(AudioTrackEntryController player)
    {
        // Destroying the owner can disable the player, which calls this method again. The second
        // call finds nothing to remove and ends there.
        if (aTrackEntryCon.Remove(player))
        {
            player.Owner.Destroy();
        }
    }

    public void UpdateSfxVolume(float volume) => updateSfxVol?.Invoke(volume);

    public void UpdateBgmVolume(float volume) => updateBgmVol?.Invoke(volume);

    public void MuteAllSfx(bool isMute)
    {
        sfxIsMute?.Invoke(isMute);
        Prefs.SetInt(MuteSfxKey, isMute ? 1 : 0);
    }

    public void MuteAllBgm(bool isMute)
    {
        bgmIsMute?.Invoke(isMute);
        Prefs.SetInt(MuteBgmKey, isMute ? 1 : 0);
    }

    /// <summary>Silences what is playing, until <see cref="ReturnSound"/> or the next track.</summary>
    public void RemoveSound()
    {
        UpdateBgmVolume(0);
        UpdateSfxVolume(0);
    }

    /// <summary>
    /// Raises the live tracks to full volume again; the mute settings are separate and stay in
    /// force.
    /// </summary>
    public void ReturnSound()
    {
        UpdateBgmVolume(BgmVolume);
        UpdateSfxVolume(SfxVolume);
    }

    protected override void OnStart()
    {
        if (World.Current.Mixer.HasOutput)
        {
            _ = Sounds.WarmUp();
        }
    }

    /// <summary>
    /// Returns null when the name is unknown or the same music is already live. Effects may be
    /// started again under the same name.
    /// </summary>
    AudioTrackEntryController? Start(string trackname, Action<AudioTrackEntryController, AudioTrackEntry> begin)
    {
        if (FindTrack(trackname) is not { } row)
        {
            Log.Missing("track", trackname);
            return null;
        }

        if (aTrackEntryCon.Exists(live => live.TrackName == trackname && live.AudioTrackType == AudioTrackType.bgm))
        {
            return null;
        }

        var player = Resources.Load<Template<AudioTrackEntryController>>(AudioTrackEntryController.TemplatePath)!.Copy();
        aTrackEntryCon.Add(player);
        // Announced before the new player subscribes in begin. The other way round, a new sfx
        // would hear its own announcement and stop itself.
        announceNewPlay?.Invoke(row.AudioTrackType);
        begin(player, row);
        // These calls come after begin because only then does the new player listen. They give it
        // the volume and the stored muting, and also end a silence left by RemoveSound.
        ReturnSound();
        MuteAllSfx(muteSfx);
        MuteAllBgm(muteBgm);
        return player;
    }
}
