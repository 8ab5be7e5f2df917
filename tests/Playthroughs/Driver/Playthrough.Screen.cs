namespace Lapmoor.Playthroughs;

public sealed partial class Playthrough
{
    /// <summary>The text of every label on the canvas, covered or not, back to front and without markup.</summary>
    public IEnumerable<string> Texts => World.Canvas.Visible().Select(shown => shown.Widget).OfType<Label>().Select(TextOf);

    public bool IsBusy => Shows("ProcessingPopup");

    public T Find<T>() where T : class => World.Find<T>() ?? throw new Xunit.Sdk.XunitException($"There is no active {typeof(T).Name}.");

    /// <summary>Whether any widget on or under an object of that name is on the canvas. Screens are named by their keys.</summary>
    public bool Shows(string name) => World.Canvas.Visible().Any(shown => IsUnder(shown.Widget.Owner, name));

    public bool ShowsText(string part) => Texts.Any(text => text.Contains(part, StringComparison.OrdinalIgnoreCase));

    public Playthrough WaitFor(string name, float withinSeconds = 30) => WaitUntil(() => Shows(name), withinSeconds, name);

    public Playthrough WaitForText(string part, float withinSeconds = 30) => WaitUntil(() => ShowsText(part), withinSeconds, $"\"{part}\"");

    /// <summary>Waits until the request that a click has sent is answered and the busy overlay has gone.</summary>
    public Playthrough Answered() => Wait(0.3f).WaitUntil(() => !IsBusy);

    /// <summary>The enabled controls that a click would reach now, each with a point at which it would.</summary>
    public List<(Interactive Control, Vector2 Point)> Clickables()
    {
        var visible = World.Canvas.Visible();
        return [.. from shown in visible
                   let control = shown.Widget.Owner.Get<Interactive>()
                   where control is not (null or Button { IsEnabled: false })
                   from point in PointsOf(shown.Area).Where(point => Front(point) == shown.Widget).Take(1)
                   select (control, point)];

        Widget? Front(Vector2 point) => visible.FindLast(shown => shown.Area.Contains(point) && shown.Widget.TakesPointer).Widget;
    }

    public bool CanClick(string name) => Clickables().Any(target => Matches(target.Control, name));

    static IEnumerable<Vector2> PointsOf(Rect area) =>
        new Vector2[] { new(0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f) }.Select(area.At);

    static string TextOf(Label label) => label.HasMarkup ? Markup.Strip(label.Text) : label.Text;

    static bool IsUnder(SceneObject? node, string name) => node is not null && (node.Name == name || IsUnder(node.Parent, name));

    static bool Matches(Interactive control, string name)
    {
        var split = name.LastIndexOf('/');
        var own = name[(split + 1)..];
        return (split < 0 || IsUnder(control.Owner, name[..split]))
            && (control.Owner.Name == own
                || control.Owner.GetAllInChildren<Label>().Any(label => TextOf(label).Equals(own, StringComparison.OrdinalIgnoreCase)));
    }

    public string DescribeScreen() => $"""
        Scene: {World.ActiveScene}
        Clickable: {string.Join(", ", Clickables().Select(target => target.Control.Owner.Name))}
        Texts: {string.Join(" | ", Texts.Where(text => text.Length > 0).TakeLast(40))}
        Log: {string.Join(" | ", Logs.Where(entry => entry.Level > LogLevel.Info).TakeLast(5))}
        """;
}
