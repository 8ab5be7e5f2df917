/*
 * Plays a race's sounds through static methods that work on the one live manager and do nothing
 * when there is none. Each effect gets an AudioSource of its own, which WhenSilent removes after
 * it has ended. Music has a single source: PlayBGM sets it up and starts a watcher that runs the
 * callback when it falls silent. The fade methods only set a starting volume and a flag, and
 * Update does the fading frame by frame.
 */
namespace Lapmoor.Core;

/// <summary>The sounds of a race: effects that overlap freely, and one music channel with fades.</summary>
public sealed class GameSoundAndMusicManager : Component
{
    static GameSoundAndMusicManager? live;

    public Action? callback;
    public bool isFadeIn;
    public bool isFadeOut;

    /// <summary>The change of volume in one second of a fade.</summary>
    public float bgmTransitionSpeed = 0.5f;

    public static GameSoundAndMusicManager? instance => live.OrNull();

    public static AudioSource? BackgroundMusicSource => instance?.Music;

    public static bool IsMuteSFX => Prefs.GetInt(Audio.MuteSfxKey) == 1;

    public static bool IsMuteBGM => Prefs.GetInt(Audio.MuteBgmKey) == 1;

    // The rules start their music while they are being created.
    public override int Order => -100;

    AudioSource Music => field ??= Owner.Add(new AudioSource { Priority = 1 });

    public static void PlaySFX(GameSFX sfx)
    {
        if (instance is { } manager && ClipOf(sfx) is { } clip)
        {
            // The mute setting is read once, when the effect starts, so a later MuteSFX affects
            // only the effects that follow.
            var source = manager.Owner.Add(new AudioSource { Clip = clip, Mute = IsMuteSFX, Priority = 1 });
            source.Play();
            manager.StartRoutine(WhenSilent(source, source.Remove));
        }
    }

    /// <summary>Starts a track. A volume of 0 means that music is off: nothing plays and nothing ends.</summary>
    public static GameSoundAndMusicManager? PlayBGM(GameBGM bgm, bool isLoop, bool withFade, float volume)
    {
        if (instance is not { } manager || volume == 0)
        {
            return instance;
        }

        // A missing clip leaves the previous one in place, which is then played again.
        var music = manager.Music;
        (music.Clip, music.Loop, music.Mute, music.Volume) = (ClipOf(bgm) ?? music.Clip, isLoop, IsMuteBGM, volume);
        music.Play();
        // The callback is looked up when the track ends, not now, so OnComplete may still be
        // called after PlayBGM. A stop counts as an end as well.
        manager.StartRoutine(WhenSilent(music, () => manager.callback?.Invoke()));
        if (withFade)
        {
            // The fade overwrites the volume set above: it begins at 0 and climbs to 1, so here
            // the argument matters only for being zero or not.
            FadeInMusic();
        }

        return manager;
    }

    public static void StopBGM(bool withFade)
    {
        if (withFade)
        {
            FadeOutMusic();
        }
        else
        {
            BackgroundMusicSource?.Stop();
        }
    }

    public static void FadeInMusic()
    {
        BackgroundMusicSource?.Volume = 0;
        instance?.isFadeIn = true;
    }

    /// <summary>
    /// Starts from full volume, so at the default speed of 0.5 the music takes two seconds to stop.
    /// If a fade-in is still running, the volume of 1 ends it on the next step, and the fade-out
    /// follows.
    /// </summary>
    public static void FadeOutMusic()
    {
        BackgroundMusicSource?.Volume = 1;
        instance?.isFadeOut = true;
    }

    /// <summary>Sets what happens whenever a track ends.</summary>
    public void OnComplete(Action? callback) => this.callback = callback;

    /// <summary>
    /// The preference is written first because UpdateSound reads it back to mute the source.
    /// </summary>
    public void MuteBGM(bool mute)
    {
        Prefs.SetInt(Audio.MuteBgmKey, mute ? 1 : 0);
        UpdateSound();
    }

    public void MuteSFX(bool mute) => Prefs.SetInt(Audio.MuteSfxKey, mute ? 1 : 0);

    /// <summary>
    /// The switch says whether music is on, the setting whether it is muted, hence the negation.
    /// </summary>
    public void ToggleBGMMute(bool isOn) => MuteBGM(!isOn);

    public void ToggleSfxMute(bool isOn) => MuteSFX(!isOn);

    public void UpdateSound() => Music.Mute = IsMuteBGM;

    protected override void OnCreate()
    {
        // The first manager stays and a later one removes itself, so there are never two music
        // channels behind the static methods.
        if (instance is null)
        {
            live = this;
        }
        else
        {
            Remove();
        }
    }

    protected override void Update()
    {
        if (isFadeIn)
        {
            // The flag falls only once the sum passes 1: from 0.98 a step of 0.05 gives 1.03,
            // which is stored as 1 and ends the fade.
            var volume = Music.Volume + bgmTransitionSpeed * Time.Delta;
            (Music.Volume, isFadeIn) = (Math.Min(volume, 1), volume <= 1);
        }
        else if (isFadeOut)
        {
            var volume = Music.Volume - bgmTransitionSpeed * Time.Delta;
            (Music.Volume, isFadeOut) = (Math.Max(volume, 0), volume >= 0);
            if (!isFadeOut)
            {
                // Silence at volume 0 is still playing. Only this stop lets the watcher see the
                // end and run the callback.
                Music.Stop();
            }
        }
    }

    static AudioClip? ClipOf<TSound>(TSound sound) where TSound : struct, Enum
    {
        var clip = Resources.Load<AudioClip>($"Audio/Race/{sound}");
        // A number outside the enum, such as 9, asks for "Audio/Race/9" and returns null without a
        // log entry; only a named sound is reported as missing.
        if (clip is null && Enum.IsDefined(sound))
        {
            Log.Missing("sound", $"Race/{sound}");
        }

        return clip;
    }

    static IEnumerator<Wait> WhenSilent(AudioSource source, Action then)
    {
        // Never inside the starting call: a track that cannot play would chain to the next without end.
        do
        {
            yield return Wait.Frame;
        }
        while (source.IsPlaying);

        then();
    }
}
