using System.Reflection;
using System.Runtime.CompilerServices;

using Step = (System.Type Kind, string Property, System.Func<Lapmoor.Tests.EveryWidgetPropertyTests.Fixture, object?> Value);

namespace Lapmoor.Tests;

/// <summary>
/// Every settable property of every widget, and of every component that shows its state on widgets, in the engine and the game,
/// found by reflection, so that a new one is walked without being named. Set once the widget has been placed and painted, it
/// must mark what it changes, and leave the canvas as it would have been with the value set from the start; and each must be
/// seen to change the canvas somewhere, or be one of the few that only input reads. The settings of the objects that carry them
/// are walked as well.
/// </summary>
public sealed class EveryWidgetPropertyTests : IDisposable
{
    static readonly Viewport Window = new(1280, 720);
    static readonly Texture Wide = Texture.Painted(64, 32, _ => { });
    static readonly Texture Tall = Texture.Painted(24, 48, _ => { });
    static readonly ShapeStyle Plain = new(Color.White) { CornerRadius = 4 };
    static readonly ShapeStyle Other = new(Color.Black) { CornerRadius = 9 };

    /// <summary>Read only by the pointer, the keys and the focus, never by placing or painting.</summary>
    static readonly Dictionary<string, string> InputOnly = new()
    {
        ["Widget.BlocksInput"] = "keeps the pointer from what lies behind",
        ["Widget.IsInert"] = "makes the clicks on it come to nothing",
        ["Interactive.Touchable"] = "lets the pointer through",
        ["TextInput.Next"] = "the field that Tab moves to",
        ["TextInput.IsMultiLine"] = "whether Enter types a new line",
        ["TextInput.MaxLength"] = "how much typing is taken",
        ["TextInput.HasFocus"] = "where the keys go; the caret follows on the next update, through the label's own marked setter",
        ["Grid.RepositionNextUpdate"] = "asks for a layout, which each of the grid's settings is seen to change",
        ["GatchaPitboardItem.isOkToClick"] = "whether a click on the card counts",
    };

    /// <summary>An object's settings that the canvas never reads.</summary>
    static readonly Dictionary<string, string> NotOnTheCanvas = new()
    {
        ["Layer"] = "the render layer, by which cameras choose and cull",
    };

    /// <summary>Worked out from the layout as it stands when set, so that one set before the first placing lands elsewhere.</summary>
    static readonly Dictionary<string, string> ReadsTheLayout = new()
    {
        ["ScrollView.Value"] = "a place along the content as it is laid out at the time",
    };

    /// <summary>What a fixture is given, in this order, where it is dressed: enough for every property to show on.</summary>
    static readonly Step[] Dressing =
    [
        (typeof(Label), nameof(Label.Text), _ => "Lap three of five, in the [ff0000]rain[-] at dusk: the leaders pit, the field closes up"),
        (typeof(Label), nameof(Label.Outline), _ => 1.5f),
        (typeof(Graphic), nameof(Graphic.FillAmount), _ => 0.6f),
        (typeof(Picture), nameof(Picture.Texture), _ => Wide),
        (typeof(Sprite), nameof(Sprite.SpriteName), _ => "walk-wide"),
        (typeof(Grid), nameof(Grid.MaxPerLine), _ => 1),
        (typeof(Button), nameof(Button.Target), fixture => fixture.Children[0].Widget),
        (typeof(Toggle), nameof(Toggle.OnMark), fixture => fixture.Children[1]),
        (typeof(Toggle), nameof(Toggle.Value), _ => true),
        (typeof(TextInput), nameof(TextInput.Value), _ => "hunter2"),
    ];

    /// <summary>
    /// The ways in which a fixture is set up: as it is made; dressed and sized; and dressed, with its size left to its content and its
    /// button off.
    /// </summary>
    static readonly (string Name, Step[] Steps)[] SetUps =
    [
        ("as made", []),
        ("dressed", [(typeof(Widget), nameof(Widget.Size), _ => new Vector2(120, 40)), .. Dressing]),
        ("dressed unsized and off", [.. Dressing, (typeof(Button), nameof(Button.IsEnabled), _ => false)]),
    ];

    /// <summary>The types whose constructors want what reflection cannot hand them, or a setting round them.</summary>
    static readonly Dictionary<Type, Func<SceneObject[], Component>> Makers = new()
    {
        [typeof(ScrollView)] = children => new ScrollView(Axis.Vertical, ListOf(children).Owner),
        [typeof(CenterOnChild)] = children =>
        {
            var rows = ListOf(children);
            return new ScrollView(Axis.Vertical, rows.Owner).Sized(120, 40).Owner.Add(new CenterOnChild(rows));
        },
    };

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lapmoor-widgets");
    readonly List<LogEntry> logged = [];
    readonly World world;
    readonly List<Quad>[] lists = [[], []];
    int turn;

    public EveryWidgetPropertyTests()
    {
        world = new World(new WorldOptions { DataFolder = folder.FullName, Seed = 1, Log = logged.Add });
        Resources.RegisterSprite("walk-wide", () => Wide);
        Resources.RegisterSprite("walk-tall", () => Tall);
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void EveryPropertyThatShowsMarksItsWidgetAndShowsAsIfSetFromTheStart()
    {
        var faults = new List<string>();
        var shown = new HashSet<string>();
        var walked = new HashSet<string>();
        foreach (var type in ShowingTypes())
        {
            foreach (var property in Settable(type))
            {
                var name = NameOf(property);
                walked.Add(name);
                if (InputOnly.ContainsKey(name))
                {
                    continue;
                }

                if (Candidates(property.PropertyType) is not { } candidates)
                {
                    faults.Add($"{name}: no values to try for {property.PropertyType.Name}; give some here");
                    continue;
                }

                foreach (var setUp in SetUps)
                {
                    foreach (var candidate in candidates)
                    {
                        if (Try(type, setUp.Steps, property, candidate) is not var (shows, fault))
                        {
                            continue;
                        }

                        if (fault is not null)
                        {
                            faults.Add($"{type.Name}.{property.Name} ({setUp.Name}) {fault}");
                        }

                        if (shows)
                        {
                            shown.Add(name);
                        }
                    }
                }
            }
        }

        faults.AddRange(walked.Except(shown).Except(InputOnly.Keys).Order()
            .Select(name => $"{name} changes nothing on any canvas here: dress a fixture so that it shows, or list it as read by input"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // An object's own settings, set on a cell of a grid that orders its cells by name: those that the canvas reads mark the object,
    // as a widget's do.
    [Fact]
    public void EverySettingOfAnObjectThatShowsMarksIt()
    {
        var faults = new List<string>();
        var shown = new HashSet<string>();
        var walked = typeof(SceneObject).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property is { CanWrite: true, SetMethod.IsPublic: true }).ToArray();
        foreach (var property in walked.Where(property => !NotOnTheCanvas.ContainsKey(property.Name)))
        {
            foreach (var value in ObjectCandidates(property.PropertyType))
            {
                var fixture = Build(typeof(Grid), [(typeof(Grid), nameof(Grid.SortByName), _ => true)], null, null);
                try
                {
                    if (SetOncePainted(fixture, fixture.Children[0], property, value) is not var (_, _, shows, fault))
                    {
                        continue;
                    }

                    if (fault is not null)
                    {
                        faults.Add($"SceneObject.{property.Name} {fault}");
                    }

                    if (shows)
                    {
                        shown.Add(property.Name);
                    }
                }
                finally
                {
                    fixture.Holder.Owner.Destroy();
                    world.Step(1f / 60);
                }
            }
        }

        faults.AddRange(walked.Select(property => property.Name).Except(shown).Except(NotOnTheCanvas.Keys).Order()
            .Select(name => $"SceneObject.{name} changes nothing on the canvas here: give it a value that shows, or list it as unread"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Sets the property once the fixture has been placed and painted, and compares with a fixture that had it from the start. Null
    // where the value is one that the property already had, or that it would not take.
    (bool Shows, string? Fault)? Try(Type type, Step[] setUp, PropertyInfo property, Func<Fixture, object?> candidate)
    {
        var edited = Build(type, setUp, null, null);
        try
        {
            var value = candidate(edited);
            if (SetOncePainted(edited, edited.Subject, property, value) is not var (before, after, shows, fault))
            {
                return null;
            }

            if (fault is not null)
            {
                return (shows, fault);
            }

            // A value that the set-up gives in its turn cannot be had from the start without changing what follows it.
            if (ReadsTheLayout.ContainsKey(NameOf(property))
                || setUp.Any(step => step.Kind.IsAssignableFrom(type) && step.Property == property.Name))
            {
                return (shows, null);
            }

            edited.Holder.Owner.Destroy();
            var twin = Build(type, setUp, property, candidate);
            Paint(twin);
            var fromStart = Paint(twin);
            twin.Holder.Owner.Destroy();
            shows |= !fromStart.Equals(before);
            var isAsFromStart = twin.IsOverridden || fromStart.Equals(after);
            return (shows, isAsFromStart ? null : $"set to {value ?? "nothing"}, shows otherwise than when set from the start");
        }
        finally
        {
            edited.Holder.Owner.Destroy();
            world.Step(1f / 60);
        }
    }

    // Sets the value on the target once the fixture has been placed and painted, and paints it again. Null where the value is one
    // that the property already had, or that it would not take; the fault is a change that the canvas was not told of.
    (Look Before, Look After, bool Shows, string? Fault)? SetOncePainted(Fixture fixture, object target, PropertyInfo property, object? value)
    {
        Paint(fixture);
        var before = Paint(fixture);
        var (mark, old) = (fixture.Holder.Owner.ChangedAt, property.GetValue(target));
        property.SetValue(target, value);
        if (Equals(property.GetValue(target), old))
        {
            return null;
        }

        var shownAs = $"set to {value ?? "nothing"}";
        try
        {
            var after = Paint(fixture);
            var shows = !after.Equals(before);
            var isUnmarked = shows && fixture.Holder.Owner.ChangedAt == mark;
            return (before, after, shows, isUnmarked ? $"{shownAs}, changes the canvas and marks nothing" : null);
        }
        catch (InvalidOperationException unmarked)
        {
            return (before, before, true, $"{shownAs}: {unmarked.Message}");
        }
    }

    // A holder with the component's object and a spare plate and label in it, all standing where the other fixtures stand. A value
    // given first that a later step overrides, as a size does a width, leaves nothing to compare.
    Fixture Build(Type type, Step[] setUp, PropertyInfo? first, Func<Fixture, object?>? value)
    {
        SceneObject[] children =
        [
            new Shape(Plain).Sized(40, 30).Tinted(new Color(0.9f, 0.5f, 0.2f)).Named("b").Owner,
            new Shape(Plain).Sized(50, 20).Named("a").Owner,
        ];
        var subject = Makers.TryGetValue(type, out var make) ? make(children) : Construct(type);
        var node = subject.Owner;
        node.With([.. children.Where(child => child.Parent is null)]);
        var holder = new Panel().Sized(600, 400);
        var spare = new Shape(Plain).Sized(30, 30).Tinted(new Color(0.2f, 0.6f, 0.9f)).At(150, 100);
        var spareLabel = new Label { Text = "Spare" }.At(-150, 100);
        holder.With(node.Root, spare.Owner, spareLabel.Owner);
        var fixture = new Fixture(holder, subject, children, spare, spareLabel);
        var wanted = value?.Invoke(fixture);
        first?.SetValue(subject, wanted);
        foreach (var (kind, property, dressing) in setUp)
        {
            if (kind.IsAssignableFrom(type) && property != first?.Name)
            {
                kind.GetProperty(property)!.SetValue(subject, dressing(fixture));
                fixture.IsOverridden |= first is not null && !Equals(first.GetValue(subject), wanted);
            }
        }

        world.Add(holder.Owner);
        return fixture;
    }

    // Reflection hands a constructor the plainest thing of each kind that it asks for; what it asks for goes into the fixture.
    static Component Construct(Type type)
    {
        var constructor = type.GetConstructors().OrderBy(constructor => constructor.GetParameters().Length).First();
        var given = new List<Component>();
        var arguments = constructor.GetParameters().Select(parameter => parameter.ParameterType switch
        {
            var kind when kind == typeof(Axis) => Axis.Horizontal,
            var kind when kind == typeof(ShapeStyle) => Plain,
            var kind when kind == typeof(string) => "",
            var kind when kind == typeof(Label) => new Label { Text = "hunter2" }.Do(given.Add),
            var kind when kind == typeof(Grid) => ListOf([]).Do(given.Add),
            var kind when kind.IsAssignableFrom(typeof(Shape)) => (object)new Shape(Plain).Sized(100, 20).Do(given.Add),
            var kind => throw new InvalidOperationException($"{type.Name} wants a {kind.Name}: give it one here, or a maker"),
        }).ToArray();
        var made = (Component)constructor.Invoke(arguments);
        made.Owner.With([.. given.Select(component => component.Owner).Where(node => node.Parent is null)]);
        return made;
    }

    Look Paint(Fixture fixture)
    {
        var holder = fixture.Holder.Owner;
        var quads = world.Canvas.Paint(Window, holder, lists[turn++ % 2]).ToArray();
        var placed = world.Canvas.Visible().Where(shown => shown.Widget.Owner.IsWithin(holder))
            .Select(shown => (shown.Widget.GetType().Name, shown.Area)).ToArray();
        return new Look(quads, placed);
    }

    static Grid ListOf(SceneObject[] rows) => new Grid { Axis = Axis.Vertical, CellHeight = 40 }.With(rows);

    // The widgets and the components that show their state on widgets, or that a widget reads, of the engine and the game.
    static IEnumerable<Type> ShowingTypes() => new[] { typeof(Widget).Assembly, typeof(GameApp).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false, IsPublic: true }
            && (typeof(Widget).IsAssignableFrom(type) || typeof(Interactive).IsAssignableFrom(type) || type == typeof(CenterOnChild)))
        .OrderBy(type => type.FullName);

    static IEnumerable<PropertyInfo> Settable(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property is { CanWrite: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
            && !property.SetMethod!.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)));

    static string NameOf(PropertyInfo property) => $"{property.GetMethod!.GetBaseDefinition().DeclaringType!.Name}.{property.Name}";

    // Values unlike the usual ones, and unlike each other; those that the property already has are passed over.
    static Func<Fixture, object?>[]? Candidates(Type type) => type switch
    {
        _ when type == typeof(bool) => [_ => true, _ => false],
        _ when type == typeof(float) => [_ => 0.35f, _ => 4f, _ => 23f],
        _ when type == typeof(int) => [_ => 1, _ => 4],
        _ when type == typeof(int?) => [_ => 1, _ => 4, _ => null],
        _ when type == typeof(string) => [_ => "", _ => "walk-tall", _ => "Pit lane"],
        _ when type == typeof(Vector2) => [_ => new Vector2(0.1f, 0.9f), _ => new Vector2(70, 33)],
        _ when type == typeof(Color) => [_ => Color.Clear, _ => new Color(0.2f, 0.6f, 0.9f), _ => Color.White.WithAlpha(0.5f)],
        _ when type == typeof((Color, Color)?) => [_ => (Color.White, Color.Black), _ => null],
        _ when type == typeof(Texture) => [_ => Tall, _ => Wide, _ => null],
        _ when type == typeof(ShapeStyle) => [_ => Other, _ => Plain],
        _ when type.IsEnum => [.. Enum.GetValues(type).Cast<object>().Select(value => (Func<Fixture, object?>)(_ => value))],
        _ when type.IsAssignableFrom(typeof(Shape)) => [fixture => fixture.Spare, _ => null],
        _ when type == typeof(Label) => [fixture => fixture.SpareLabel, _ => null],
        _ when type == typeof(SceneObject) => [fixture => fixture.Spare.Owner, _ => null],
        _ when typeof(Component).IsAssignableFrom(type) => [_ => null],
        _ => null,
    };

    static object[] ObjectCandidates(Type type) => type switch
    {
        _ when type == typeof(string) => ["c", "0"],
        _ when type == typeof(float) => [13f],
        _ when type == typeof(Vector3) => [new Vector3(13, 7, 0), new Vector3(0.5f, 2, 1)],
        _ when type == typeof(Quaternion) => [Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f)],
        _ when type == typeof(int) => [3],
        _ => throw new InvalidOperationException($"No values to try for an object's {type.Name}: give some here"),
    };

    internal sealed record Fixture(Panel Holder, Component Subject, SceneObject[] Children, Shape Spare, Label SpareLabel)
    {
        public bool IsOverridden { get; set; }
    }

    /// <summary>What a fixture painted, and where it placed its widgets, whether they paint or not.</summary>
    sealed record Look(Quad[] Quads, (string Kind, Rect Area)[] Placed)
    {
        public bool Equals(Look? other) => other is not null && Quads.SequenceEqual(other.Quads) && Placed.SequenceEqual(other.Placed);

        public override int GetHashCode() => Quads.Length;
    }
}
