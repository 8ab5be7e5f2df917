/*
 * Plays the clip of one track on its own AudioSource and listens to the static events of Audio for
 * volume, muting and newer sounds. An effect plays once: Update notices the silence and calls
 * Stop, and the disabling that follows leads through UnRegister back to Audio. Music stays on the
 * same player, which swaps its clip by timer: the intro, then a random theme, then the intro
 * again.
 */
namespace Lapmoor.Core;

/// <summary>Plays one menu track and removes itself when the clip ends. For the music it alternates the intro with a theme.</summary>
public sealed class AudioTrackEntryController : Component
{
    public const string TemplatePath = "AudioTrack";

    const float IntroSeconds = 27;
    const int ThemeCount = 3;

    public bool willUnregister;
    public bool isBGM;
    public bool checkIsPlaying;
    public bool isPaused;

    public string TrackName { get; private set; } = "";

    public AudioTrackType AudioTrackType { get; private set; }

    /// <summary>
    /// Created or found on first use, so the source exists whichever member is called first.
    /// </summary>
    public AudioSource thisSource => field ??= Owner.GetOrAdd<AudioSource>();

    public bool Looping { get => thisSource.Loop; set => thisSource.Loop = value; }

    public bool IsPlaying => thisSource.IsPlaying;

    public static Template<AudioTrackEntryController> NewTemplate() =>
        new(() => new SceneObject(TemplatePath).Carrying(new AudioSource()).Add<AudioTrackEntryController>());

    public void InitializeAudioTrack(AudioTrackEntry row)
    {
        (TrackName, AudioTrackType, Looping) = row;
        thisSource.Clip = Resources.Load<AudioClip>("Audio/" + TrackName);
        if (thisSource.Clip is null)
        {
            Log.Missing("sound", TrackName);
        }

        // Music comes through here again at each swap, and a second subscription would make every
        // event arrive twice. Unsubscribing first keeps it to one.
        Unsubscribe();
        Subscribe();
        thisSource.Play();
        willUnregister = false;
    }

    public void InitialSequenceLoopBGM(AudioTrackEntry row)
    {
        isBGM = true;
        InitializeAudioTrack(row);
        // The timer, not the end of the clip, brings on the theme. Music rows loop, so a shorter
        // intro repeats until the 27 seconds are over.
        After(IntroSeconds, PlayRandom);
    }

    public void InitialSequenceLoopBGM(string trackname, bool isIntro)
    {
        // An unknown name changes nothing: the current clip goes on and no new timer is set.
        if (Audio.Instance.FindTrack(trackname) is not { } row)
        {
            return;
        }

        if (isIntro)
        {
            InitialSequenceLoopBGM(row);
            return;
        }

        InitializeAudioTrack(row);
        // The theme gets its full length once. Without a clip the wait is 0 and the intro follows.
        After(thisSource.Clip?.Length ?? 0, () => InitialSequenceLoopBGM(Audio.IntroTrack, true));
    }

    /// <summary>
    /// The draw counts from 0 and the names from 1, so a draw of 0 plays "BGM/UI_MAIN_1".
    /// </summary>
    public void PlayRandom() => InitialSequenceLoopBGM("BGM/UI_MAIN_" + (Rng.Range(0, ThemeCount) + 1).Digits(), false);

    public void UpdateVolume(float volume) => thisSource.Volume = volume;

    public void Mute(bool isMute) => thisSource.Mute = isMute;

    public void AnnounceNewPlay(AudioTrackType kind)
    {
        // Both sides must be plain sfx: music and supplements neither cut nor are cut.
        if (kind == AudioTrackType.sfx && AudioTrackType == AudioTrackType.sfx)
        {
            Stop();
        }
    }

    public void Stop()
    {
        // Set before the source falls silent, so that Update does not take the silence for an
        // ending and stop the player twice.
        willUnregister = true;
        thisSource.Stop();
        Owner.Destroy();
    }

    public void UnRegister()
    {
        // A waiting swap must not start a clip on a player that is leaving. The static events
        // would also go on holding and calling it.
        StopAllRoutines();
        Unsubscribe();
        Audio.Current?.UnRegisterTrack(this);
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnDisable() => UnRegister();

    protected override void OnPauseChanged(bool isPaused) => this.isPaused = isPaused;

    protected override void Update()
    {
        checkIsPlaying = IsPlaying;
        // A pause can silence the source too, so silence counts as the end only while the game is
        // not paused.
        if (!willUnregister && !checkIsPlaying && !isPaused)
        {
            Stop();
        }
    }

    void Subscribe()
    {
        Audio.announceNewPlay += AnnounceNewPlay;
        if (AudioTrackType == AudioTrackType.bgm)
        {
            Audio.updateBgmVol += UpdateVolume;
            Audio.bgmIsMute += Mute;
        }
        else
        {
            Audio.updateSfxVol += UpdateVolume;
            Audio.sfxIsMute += Mute;
        }
    }

    void Unsubscribe()
    {
        Audio.announceNewPlay -= AnnounceNewPlay;
        Audio.updateBgmVol -= UpdateVolume;
        Audio.bgmIsMute -= Mute;
        Audio.updateSfxVol -= UpdateVolume;
        Audio.sfxIsMute -= Mute;
    }
}
