namespace Lapmoor.Engine;

/// <summary>A sound. Its length is known from the start; its samples are made only if a device ever wants them.</summary>
public sealed class AudioClip(string name, float length, int sampleRate, int channels, Func<float[]> render)
{
    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>Interleaved, from -1 to 1. The first call sets the making going, on another thread.</summary>
    public Task<float[]> Samples => samples.Value;
}
