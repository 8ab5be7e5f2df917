namespace Lapmoor.Simulation;

/// <summary>The bits of a pedal's state word: a state in the low two, and two hints.</summary>
public static class ButtonWord
{
    public const int Disabled = 0;
    public const int Enabled = 1;
    public const int Activated = 2;
    public const int Automatic = 3;
    public const int StateMask = 3;
    public const int HoldHint = 0x100;
    public const int ReleaseHint = 0x200;
}
