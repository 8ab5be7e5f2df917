namespace Lapmoor.Core;

/// <summary>Which way a screen moves.</summary>
public enum TransitionState
{
    In,
    Out,
}
