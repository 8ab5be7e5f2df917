namespace Lapmoor.Engine;

/// <summary>A sound. Its length is known from the start; its samples are made only if a device ever wants them.</summary>
public sealed class AudioClip(string name, float length, int sampleRate, int channels, Func<float[]> render)
{
    /// <summary>The stored value of a sample that was rendered as 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly WeakReference<Task<short[]>?> inUse = new(null);
    Task<short[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>For long clips that may start a moment late: the samples go when nothing plays them, and are made again.</summary>
    public bool IsTransient { get; init; }

    /// <summary>Interleaved. Asking sets the making going, on another thread.</summary>
    public Task<short[]> Samples
    {
        get
        {
            lock (inUse)
            {
                var samples = kept ?? (inUse.TryGetTarget(out var playing) ? playing : Task.Run(Make));
                inUse.SetTarget(samples);
                kept = IsTransient ? null : samples;
                return samples;
            }
        }
    }

    short[] Make()
    {
        var rendered = render();
        var stored = new short[rendered.Length];
        for (var i = 0; i < stored.Length; i++)
        {
            stored[i] = (short)MathF.Round(Math.Clamp(rendered[i], -1, 1) * FullScale);
        }

        return stored;
    }
}
