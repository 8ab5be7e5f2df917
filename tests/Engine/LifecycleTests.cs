/*
 * Pins down the order in which the engine creates, enables, starts, updates and destroys things,
 * and how routines, tweens and parenting behave around it. Each test builds a small world, moves
 * it on with Step and then reads what happened. Most of the evidence is a shared list of event
 * names, to which probes, routines and tween handlers add as they run, so the sequence matters as
 * much as the content.
 */
namespace Lapmoor.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts out empty.
    /// </summary>
    readonly List<string> events = [];

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingIsEnabledAndRunsInOrder()
    {
        World.RegisterScene("one", () => [new Probe("late", events, order: 1), new Probe("early", events)]);
        World.LoadScene("one");
        Assert.Empty(events);
        Step(2);
        // One update each after two steps: the first step loads the scene and ends with the
        // enables, the second runs the starts and updates. Early comes first throughout although
        // it is listed second, because its order is 0 against 1.
        Assert.Equal(
            "early.create late.create early.enable late.enable early.start late.start early.update late.update", string.Join(' ', events));
    }

    [Fact]
    public void ALoadEndsTheOldSceneFirstAndSparesOnlyKeptRoots()
    {
        var child = new Probe("old", events);
        var kept = World.Add(new SceneObject("Kept"));
        kept.KeepAcrossScenes();
        World.Add(new SceneObject("Old", child));
        // The probe's object asks to be kept as well, yet the events below show it destroyed,
        // since the request counts for roots only.
        child.Owner.KeepAcrossScenes();
        World.RegisterScene("two", () => [new Probe("new", events)]);
        World.LoadScene("two");
        Step();

        // Only the last four events are compared, which leaves out whatever the old probe logged
        // while it was set up.
        Assert.Equal(["old.disable", "old.destroy", "new.create", "new.enable"], events[^4..]);
        Assert.Null(child.OrNull());
        Assert.Same(kept, World.Find("Kept"));
    }

    [Fact]
    public void DestroyedChildrenLeaveAtOnceEvenWhileTheyAreWalked()
    {
        var grid = new Grid { CellWidth = 10 }.With(new SceneObject("a"), new SceneObject("b"));
        World.Add(grid);
        foreach (var child in grid.Owner.Children)
        {
            child.Destroy();
            // Destroying a child a second time must do no harm.
            child.Destroy();
        }

        var fresh = new Template<SceneObject>(() => new SceneObject("c")).Copy(grid);
        grid.Reposition();
        // The copy must land in the first cell, at 0. If the destroyed children still took up
        // cells of width 10, it would be pushed along.
        Assert.Equal(("c(Clone)", 0f), (Assert.Single(grid.Owner.Children).Name, fresh.LocalX));
    }

    [Fact]
    public void ARoutineRunsAtOnceAndDiesWithItsObject()
    {
        var owner = new Widget();
        World.Add(owner);
        owner.StartRoutine(Steps());
        Assert.Equal(["first"], events);
        Step(31);
        Assert.Equal(["first", "inner", "second"], events);

        // Switching the object off ends the routine for good. Switching it on again must not
        // resume it, or "never" would turn up once its one-second wait was over.
        owner.SetActive(false);
        owner.SetActive(true);
        Step(120);
        Assert.Equal(3, events.Count);

        IEnumerator<Wait> Steps()
        {
            events.Add("first");
            // The routine waits for the delayed action itself, so "inner" always comes before
            // "second".
            yield return owner.After(0.49f, () => events.Add("inner"));
            events.Add("second");
            yield return Wait.Seconds(1);
            events.Add("never");
        }
    }

    [Fact]
    public void OneComponentsExceptionIsLoggedAndTheFrameGoesOn()
    {
        World.Add(new Probe("faulty", events) { Throws = true });
        World.Add(new Probe("sound", events));
        Step();
        Assert.Contains("sound.update", events);
        // RemoveAll returns how many entries it took out, so this both counts the exceptions and
        // clears them from the log.
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Level == LogLevel.Exception));
    }

    [Fact]
    public void ATweensHandlerMayStartTheNextTweenOnTheSameObject()
    {
        var target = World.Add(new SceneObject("Card"));
        PositionTween.Begin(target, 0.1f, new Vector3(-350, 0, 0), Ease.BounceIn).AddOnFinished(() =>
        {
            events.Add($"there {target.LocalX}");
            // Begun while the first tween is still reporting its end. If the first tidied up after
            // its handlers, it could stop this one and "stayed" would be missing.
            PositionTween.Begin(target, 0.1f, target.LocalPosition).AddOnFinished(() => events.Add("stayed"));
        });
        Step(60);
        Assert.Equal(["there -350", "stayed"], events);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(1, 2, 3), LocalScale = new(2) };
        parent.LookAt(new Vector3(9, 2, 3));
        var child = new SceneObject("Child") { LocalPosition = new(4, 5, 6) };
        // The child is (3, 3, 3) away from a parent of scale 2 that faces along X, so its local
        // position has to be turned and halved for it to stay at (4, 5, 6).
        child.SetParent(parent, keepWorldPose: true);
        Assert.InRange(Vector3.Distance(new(4, 5, 6), child.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, parent.Forward), 0, 1e-4f);
    }

    /// <summary>
    /// Adds "name.event" to the test's list at each stage of its life, so that several probes leave
    /// one common sequence.
    /// </summary>
    sealed class Probe(string name, List<string> events, int order = 0) : Component
    {
        public bool Throws { get; init; }

        public override int Order => order;

        protected override void OnCreate() => events.Add($"{name}.create");

        protected override void OnEnable() => events.Add($"{name}.enable");

        protected override void OnStart() => events.Add($"{name}.start");

        /// <summary>
        /// The throw happens before Add is called, so a faulty probe leaves no update event.
        /// </summary>
        protected override void Update() => events.Add(Throws ? throw new InvalidOperationException() : $"{name}.update");

        protected override void OnDisable() => events.Add($"{name}.disable");

        protected override void OnDestroy() => events.Add($"{name}.destroy");
    }
}
