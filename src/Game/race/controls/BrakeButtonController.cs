/*
 * Routes presses and releases that pass the base class's active-race check to the rules' brake
 * handlers.
 */
namespace Lapmoor.Race;

/// <summary>The brake pedal.</summary>
public sealed class BrakeButtonController() : PedalButton("btn2a v4", "btn2b v4", "btn2c v4")
{
    protected override void Press(RavlexGameplay rules) => rules.OnBrakeButtonDown();

    protected override void Release(RavlexGameplay rules) => rules.OnBrakeButtonRelease();
}
