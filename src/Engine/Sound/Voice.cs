namespace Lapmoor.Engine;

/// <summary>One audible clip on the device's thread. The game's thread only writes its gain, pitch and loop flag.</summary>
sealed class Voice(AudioClip clip, float startSeconds)
{
    readonly Task<short[]> samples = clip.Samples;
    double cursor = (double)startSeconds * clip.SampleRate;
    Vector2? lastGain = startSeconds > 0 ? Vector2.Zero : null;
    volatile bool isFading;

    public Vector2 Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public void FadeOut() => isFading = true;

    /// <summary>Adds to a stereo buffer, gliding to the wanted gain so that no change clicks. False once it has ended.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var isLast = isFading;
        var step = (double)Pitch * clip.SampleRate / Mixer.SampleRate;
        if (!samples.IsCompletedSuccessfully)
        {
            return !isLast && !samples.IsFaulted;
        }

        var data = samples.Result;
        var channels = clip.Channels;
        var frames = data.Length / channels;
        var target = isLast ? Vector2.Zero : Gain / AudioClip.FullScale;
        var gain = lastGain ?? target;
        var glide = (target - gain) / output.Length;
        lastGain = target;
        if (step == 1 && cursor == Math.Floor(cursor))
        {
            return MixWhole(output, data, gain, glide) && !isLast;
        }

        for (var i = 0; i < output.Length; i++, cursor += step, gain += glide)
        {
            if (cursor >= frames)
            {
                if (!Loop)
                {
                    return false;
                }

                cursor %= frames;
            }

            var index = (int)cursor;
            var here = index * channels;
            var next = index + 1 < frames ? here + channels : 0;
            var from = new Vector2(data[here], data[here + channels - 1]);
            var to = new Vector2(data[next], data[next + channels - 1]);
            output[i] += gain * Vector2.Lerp(from, to, (float)(cursor - index));
        }

        return !isLast;
    }

    // At its own rate from a whole sample, as music plays, each output sample is one of the clip's and nothing lies between.
    bool MixWhole(Span<Vector2> output, short[] data, Vector2 gain, Vector2 glide)
    {
        var (channels, index) = (clip.Channels, (int)cursor);
        var frames = data.Length / channels;
        for (var i = 0; i < output.Length; i++, index++, gain += glide)
        {
            if (index >= frames)
            {
                if (!Loop)
                {
                    cursor = index;
                    return false;
                }

                index %= frames;
            }

            var here = index * channels;
            output[i] += gain * new Vector2(data[here], data[here + channels - 1]);
        }

        cursor = index;
        return true;
    }
}
