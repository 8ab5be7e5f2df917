namespace Lapmoor.Engine;

/// <summary>
/// Moves a value between two ends. It runs while it is enabled and its object is active, so one that a layout adds plays when it
/// first shows, unless it is added disabled. It disables itself at its end, in either direction, and then runs its finish handlers.
/// </summary>
public abstract class Tween : Component
{
    Action[] finishHandlers = [];
    float waited;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>One of <see cref="Ease"/>, or any curve.</summary>
    public Func<float, float> Curve { get; set; } = Ease.Linear;

    public TweenStyle Style { get; set; }

    /// <summary>How far it has come, from 0 to 1.</summary>
    public float Factor { get; private set; }

    public bool IsForward { get; private set; } = true;

    public void PlayForward() => Play(forward: true);

    /// <summary>Plays on from where it stands. It finishes on a later step even if it stands at that end already.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        waited = 0;
        Enabled = true;
    }

    /// <summary>Shows the start value, without starting or stopping.</summary>
    public void ResetToBeginning() => Sample(0);

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Jumps to a factor and shows it.</summary>
    public void Sample(float factor)
    {
        Factor = Math.Clamp(factor, 0, 1);
        Apply(Factor is 0 or 1 ? MathF.Round(Curve(Factor), 4) : Curve(Factor));
    }

    /// <summary>A handler stays until it is removed, and is listed once however often it is added.</summary>
    public void AddOnFinished(Action handler) => finishHandlers = [.. finishHandlers.Union([handler])];

    public void SetOnFinished(Action? handler) => finishHandlers = handler is null ? [] : [handler];

    public void RemoveOnFinished(Action handler) => finishHandlers = [.. finishHandlers.Except([handler])];

    protected abstract void Apply(float progress);

    protected override void Animate()
    {
        waited += Time.Delta;
        if (waited < Delay)
        {
            return;
        }

        var factor = Factor + (IsForward ? 1 : -1) * (Duration > 0 ? Time.Delta / Duration : 1);
        var hasEnded = IsForward ? factor >= 1 : factor <= 0;
        Sample(hasEnded && Style == TweenStyle.Loop ? factor - MathF.Floor(factor) : factor);
        if (hasEnded && Style == TweenStyle.PingPong)
        {
            IsForward = !IsForward;
        }
        else if (hasEnded && Style == TweenStyle.Once)
        {
            Enabled = false;
            Array.ForEach(finishHandlers, handler => handler());
        }
    }
}
