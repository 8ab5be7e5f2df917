namespace Lapmoor.Engine;

/// <summary>Plays one clip. It keeps its own time, whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>From 0, the last to be dropped when voices run short, to 255.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>A positional source fades with distance beyond <see cref="MinDistance"/> and is silent past the maximum.</summary>
    public bool IsPositional { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    internal Voice? Voice { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        Position = 0;
        IsPlaying = Clip is not null && IsActive;
        if (IsPlaying)
        {
            World.Current.Mixer.Enlist(this);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        Silence();
    }

    internal void Silence()
    {
        Voice?.FadeOut();
        Voice = null;
    }

    internal void Advance(float seconds)
    {
        var length = Clip?.Length ?? 0;
        Position += seconds * Pitch;
        if (Position < length)
        {
            return;
        }

        if (Loop && length > 0)
        {
            Position %= length;
        }
        else
        {
            // The device runs a little behind; its voice is left to play out.
            IsPlaying = false;
            Voice = null;
        }
    }

    /// <summary>The loudness in the left and right ear.</summary>
    internal Vector2 GainAt(SceneObject? ear)
    {
        if (Mute || Volume <= 0)
        {
            return Vector2.Zero;
        }

        if (!IsPositional || ear is null)
        {
            return new Vector2(Volume);
        }

        var offset = Owner.Position - ear.Position;
        var distance = Math.Max(offset.Length(), MinDistance);
        var farFade = Math.Clamp((MaxDistance - distance) / (0.2f * MaxDistance), 0, 1);
        var pan = 0.6f * Vector3.Dot(offset, ear.Right) / distance;
        return Volume * farFade * MinDistance / distance * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }

    protected override void OnDisable() => Stop();
}
