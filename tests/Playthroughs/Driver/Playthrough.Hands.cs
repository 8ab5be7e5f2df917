namespace Lapmoor.Playthroughs;

public sealed partial class Playthrough
{
    /// <summary>
    /// Waits for a control to be visible, uncovered and enabled, and clicks it. It is found by its object's name or by a text on
    /// it; "Outer/Name" looks only under an object called Outer. Of several, the frontmost is taken.
    /// </summary>
    public Playthrough Click(string name) => Click(control => Matches(control, name), name);

    /// <summary>Clicks the control that is on this object, or the one under it.</summary>
    public Playthrough Click(SceneObject target) => Click(
        control => target.Get<Interactive>() is null ? control.Owner.IsWithin(target) : control.Owner == target, target.ToString());

    public Playthrough ClickAt(Vector2 point)
    {
        World.Input.Pointer = point;
        return Press(Key.Pointer);
    }

    /// <summary>Presses a key for one frame.</summary>
    public Playthrough Press(Key key) => Hold(key).Step().Release(key).Step();

    /// <summary>Takes effect with the next frame.</summary>
    public Playthrough Hold(Key key)
    {
        World.Input.Press(key);
        return this;
    }

    public Playthrough Release(Key key)
    {
        World.Input.Release(key);
        return this;
    }

    /// <summary>Clicks into a field and types.</summary>
    public Playthrough Type(string field, string text)
    {
        Click(field).Press(Key.End).World.Input.Type(text);
        return Step();
    }

    public Playthrough Drag(Vector2 from, Vector2 to)
    {
        const int frames = 12;
        World.Input.Pointer = from;
        Hold(Key.Pointer).Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Pointer = Vector2.Lerp(from, to, (float)i / frames);
            Step();
        }

        return Step(frames).Release(Key.Pointer).Wait(0.6f);
    }

    /// <summary>Turns the wheel over a point; positive goes on towards the end of a list.</summary>
    public Playthrough Scroll(Vector2 point, float notches)
    {
        World.Input.Pointer = point;
        World.Input.Scroll(-notches);
        return Wait(0.6f);
    }

    Playthrough Click(Func<Interactive, bool> isWanted, string description)
    {
        // Like a player, it lets a control that is still sliding in come to rest.
        Vector2? point = null;
        WaitUntil(() => point == (point = Locate()) && point is not null, what: $"a clickable {description}");
        return ClickAt(point!.Value);

        Vector2? Locate() => Clickables()
            .Where(target => isWanted(target.Control))
            .Select(target => (Vector2?)Vector2.Round(target.Point))
            .LastOrDefault();
    }
}
