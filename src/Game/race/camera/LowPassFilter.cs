/*
 * Moves Value toward Command by the share timeStep / TimeConstant on each update. With the default
 * constant of 5, a step of 1 takes Value from 0 to 2 for a command of 10.
 */
namespace Lapmoor.Race;

/// <summary>A value that follows its command with a first-order lag.</summary>
public sealed class LowPassFilter
{
    public float Command { get; private set; }

    public float Value { get; private set; }

    public float TimeConstant { get; private set; } = 5;

    public void Reset(float initialValue) => Command = Value = initialValue;

    public void SetTimeConstant(float timeConstant) => TimeConstant = timeConstant;

    public void SetCommand(float command) => Command = command;

    public float UpdateFilter(float timeStep, float command)
    {
        Command = command;
        return UpdateFilter(timeStep);
    }

    /// <summary>
    /// A step as long as the constant lands on the command, which also keeps a zero constant from
    /// dividing.
    /// </summary>
    public float UpdateFilter(float timeStep) =>
        Value = timeStep >= TimeConstant ? Command : float.Lerp(Value, Command, timeStep / TimeConstant);
}
