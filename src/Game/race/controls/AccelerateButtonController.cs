/*
 * Routes presses and releases that pass the base class's active-race check to the rules' throttle
 * handlers.
 */
namespace Lapmoor.Race;

/// <summary>The throttle pedal.</summary>
public sealed class AccelerateButtonController() : PedalButton("btn1a v4", "btn1b v4", "btn1c v4")
{
    protected override void Press(RavlexGameplay rules) => rules.OnAccelerateButtonDown();

    protected override void Release(RavlexGameplay rules) => rules.OnAccelerateButtonRelease();
}
