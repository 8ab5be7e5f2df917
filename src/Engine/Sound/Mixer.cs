using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>Mixes the audible sources into one stereo stream. Silent and distant ones cost no more than keeping their time.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    const int MaxVoices = 48;
    const int UrgentPriority = 64;
    const float Inaudible = 0.004f;
    const float Ceiling = 0.95f;

    readonly List<AudioSource> sources = [];
    readonly List<Voice> voices = [];
    readonly Lock voicesLock = new();
    float limiterGain = 1;

    /// <summary>Set by whoever will call <see cref="Mix"/>. Without it, no clip is ever made.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Silences everything while time runs on.</summary>
    public bool IsMuted { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Fills a buffer of left and right samples. May be called from any thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (voicesLock)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    internal void Enlist(AudioSource source)
    {
        if (!source.IsListed)
        {
            source.IsListed = true;
            sources.Add(source);
        }
    }

    internal void Advance(float seconds)
    {
        sources.RemoveAll(static source => !(source.IsListed = source.IsPlaying));
        var ear = Listeners.Count > 0 ? Listeners[^1].Owner : null;
        foreach (var source in sources)
        {
            if (HasOutput)
            {
                UpdateVoice(source, source.GainAt(ear));
            }

            source.Advance(seconds);
        }
    }

    void UpdateVoice(AudioSource source, Vector2 gain)
    {
        var hasRoom = source.Voice is not null || voices.Count < MaxVoices || source.Priority <= UrgentPriority;
        if (gain.X + gain.Y < Inaudible || source.Clip is null || !hasRoom)
        {
            source.Silence();
            return;
        }

        var voice = source.Voice ?? new Voice(source.Clip, source.Position);
        (voice.Gain, voice.Pitch, voice.Loop) = (gain, source.Pitch, source.Loop);
        if (source.Voice is null)
        {
            Begin(source.Voice = voice);
        }
    }

    void Begin(Voice voice)
    {
        lock (voicesLock)
        {
            voices.Add(voice);
        }
    }

    static bool IsUnderCeiling(Span<Vector2> output)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(output);
        var (ceiling, whole) = (new Vector<float>(Ceiling), samples.Length - samples.Length % Vector<float>.Count);
        for (var i = 0; i < whole; i += Vector<float>.Count)
        {
            if (!Vector.LessThanOrEqualAll(Vector.Abs(new Vector<float>(samples[i..])), ceiling))
            {
                return false;
            }
        }

        foreach (var sample in samples[whole..])
        {
            if (!(Math.Abs(sample) <= Ceiling))
            {
                return false;
            }
        }

        return true;
    }

    // Ducks at once under a peak and recovers over a fifth of a second, so that a full grid is loud but never clips.
    void Limit(Span<Vector2> output)
    {
        // Recovering stalls a little short of one, so that is where the gain rests once a peak has passed.
        if (Recovered == limiterGain && IsUnderCeiling(output))
        {
            Scale(output, IsMuted ? 0 : limiterGain);
            return;
        }

        foreach (ref var sample in output)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            limiterGain = Math.Min(Recovered, Ceiling / Math.Max(peak, Ceiling));
            sample *= IsMuted ? 0 : limiterGain;
        }
    }

    float Recovered => limiterGain + (1 - limiterGain) * 5f / SampleRate;

    static void Scale(Span<Vector2> output, float gain)
    {
        if (gain == 1)
        {
            return;
        }

        var samples = MemoryMarshal.Cast<Vector2, float>(output);
        var whole = samples.Length - samples.Length % Vector<float>.Count;
        for (var i = 0; i < whole; i += Vector<float>.Count)
        {
            (new Vector<float>(samples[i..]) * gain).CopyTo(samples[i..]);
        }

        foreach (ref var sample in samples[whole..])
        {
            sample *= gain;
        }
    }
}
