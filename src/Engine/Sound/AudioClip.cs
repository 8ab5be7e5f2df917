namespace Lapmoor.Engine;

/// <summary>A sound. Its length is known from the start; its samples are made only if a device ever wants them.</summary>
public sealed class AudioClip(string name, float length, int sampleRate, int channels, Func<float[]> render)
{
    /// <summary>The kept value of a sample that was rendered as 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Array.ConvertAll(render(), Quantize)));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>Interleaved. The first call sets the making going, on another thread.</summary>
    public Task<short[]> Samples => samples.Value;

    static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
