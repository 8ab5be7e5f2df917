namespace Lapmoor.Engine;

/// <summary>Collects what the devices report and hands it to the game a frame at a time.</summary>
public sealed class InputFeed
{
    Events pending = new();

    /// <summary>In canvas units.</summary>
    public Vector2 Pointer { get; set; } = new(float.MaxValue);

    /// <summary>The pad's left stick, from -1 (left) to 1.</summary>
    public float Stick { get; set; }

    internal Events ThisFrame { get; private set; } = new();

    internal bool HasEvents => ThisFrame is not { Struck: 0, Released: 0, Wheel: 0, Text: "" };

    internal ulong Held { get; private set; }

    public void Press(Key key)
    {
        pending.Pressed |= Bit(key) & ~Held;
        pending.Struck |= Bit(key);
        Held |= Bit(key);
    }

    public void Release(Key key)
    {
        pending.Released |= Bit(key) & Held;
        Held &= ~Bit(key);
    }

    public void ReleaseAll()
    {
        pending.Released |= Held;
        Held = 0;
        Stick = 0;
    }

    /// <summary>Positive is away from the player.</summary>
    public void Scroll(float notches) => pending.Wheel += notches;

    public void Type(string text) => pending.Text += text;

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame() => (ThisFrame, pending) = (pending, new());

    internal struct Events()
    {
        public ulong Pressed;
        public ulong Struck;
        public ulong Released;
        public float Wheel;
        public string Text = "";
    }
}
