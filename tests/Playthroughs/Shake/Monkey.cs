/*
 * Play repeats three steps until enough game time has gone by: Meddle may upset the surroundings,
 * Move does one thing a player could do, and Check tests the rules. The steps share SecondsPlayed
 * as their clock and one random source for their choices. Faults and server stops are given an end
 * time, and later rounds of Meddle end them. When the time is up, Play mends everything, restarts
 * the game and waits for unsent races before it compares the wallets a last time.
 */
namespace Lapmoor.Playthroughs;

/// <summary>Plays at random, as only a player could, while the line, the clock and the program itself let it down.</summary>
sealed partial class Monkey
{
    const float FrameSeconds = 1f / 20;

    static readonly Key[] Keys = [Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Tab, Key.Space];
    static readonly string[] TowardsARace = ["home_race", "garage_to_boosts", "boosts_race", "garage_race"];
    static readonly string[] Shops = ["OpenBuyBikes", "OpenGarage", "CompulsivePurchase", "CoinShop", "DiamondShop", "LuckyPick"];
    static readonly string[] Scribbles = ["hello", "[b]bold|~key", "日本語 😀", "1", "a rather longer passphrase", " "];

    readonly Playthrough game;
    readonly Random random;
    readonly BadLine line = new();
    readonly Dictionary<string, int> clicks = [];
    readonly Queue<string> lastMoves = new();
    float lastChoiceAt;
    float faultEndsAt;
    float serverBackAt;
    /// <summary>
    /// Set by a server stop, a line fault or a clock jump, and cleared by Restart alone. While it
    /// is set, Check leaves the wallets uncompared.
    /// </summary>
    bool hasMissedAnswers;
    bool isServerDown;

    public Monkey(Playthrough game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        game.Seed = seed;
        // Tells the game how many requests the line is holding back, which it could not learn from
        // the requests themselves.
        game.HeldRequests = () => line.Held;
        game.Options = game.Options with { WrapHttp = line.Wrap };
    }

    /// <summary>
    /// Moves on in Pass and RideWell alone. Restarts, the search for the way home and the frames
    /// stepped in Check take game time that is not counted here.
    /// </summary>
    public float SecondsPlayed { get; private set; }

    public int Races { get; private set; }

    public int Restarts { get; private set; }

    public int ServerStops { get; private set; }

    public int ControlsClicked => clicks.Count;

    public string Trail => string.Join('\n', lastMoves);

    bool IsRiding => RavlexGameplay.instance is { IsActive: true } && game.Shows("RaceUI") && !game.Shows("Results");

    /// <summary>In a race, on its results or in a shop, where a server that goes away costs most.</summary>
    bool IsAtStake => IsRiding || game.Shows("PostScreen") || Array.Exists(Shops, game.Shows);

    public void Play(TimeSpan gameTime)
    {
        game.Start();
        while (SecondsPlayed < gameTime.TotalSeconds)
        {
            // Taken before Meddle and Move, so that a race is counted once, in the round that
            // leaves the menus.
            var wasInMenus = SceneNames.InMenus;
            Meddle();
            Move();
            Races += wasInMenus && !SceneNames.InMenus ? 1 : 0;
            Check();
        }

        SetFault(BadLine.Fault.None);
        BringServerBack();
        game.Wait(1).Restart().WaitUntil(() => SceneNames.IsActive(SceneNames.Main));
        // The server pays races one after another, each once a whole race could have been ridden, and the races that wait may
        // have been left a moment after they began.
        var longestRace = RacePace.Circuits.Max(circuit => RacePace.FastestRaceSeconds(circuit, BikeCategory.Pro));
        var waiting = UnsentRecords.Instance.Pending.Count();
        // The limit grows with the queue: two waiting races and a longest race of 100 seconds give
        // 290 seconds, and an empty queue gives 90.
        game.WaitUntil(() => !UnsentRecords.Instance.Pending.Any(), waiting * longestRace + 90, "the races that wait to reach the server");
        CompareWallets();
    }

    void Meddle()
    {
        if (line.Current != BadLine.Fault.None && SecondsPlayed > faultEndsAt)
        {
            SetFault(BadLine.Fault.None);
        }

        if (isServerDown && SecondsPlayed > serverBackAt)
        {
            BringServerBack();
        }

        // The order of the cases matters, as a failed condition falls through to the next. Numbers
        // 0 to 5 stop the server when something is at stake and otherwise cause a line fault, so
        // faults come up in 6 or 12 of 1500 rounds. Numbers 14 to 19 do nothing outside the main
        // scene.
        switch (random.Next(1500))
        {
            case < 6 when !isServerDown && IsAtStake:
                Note("the server stops");
                game.StopServer();
                ServerStops++;
                (isServerDown, hasMissedAnswers, serverBackAt) = (true, true, SecondsPlayed + (random.Next(4) == 0 ? 70 : 5));
                break;
            case < 12:
                // Draws 1 to 4, which leaves out None. The bounds follow the order of the enum, so
                // a new fault needs a new upper bound.
                SetFault((BadLine.Fault)random.Next(1, 5));
                faultEndsAt = SecondsPlayed + (random.Next(6) == 0 ? 70 : 4);
                hasMissedAnswers = true;
                break;
            case < 14:
                // One restart in three comes after 0 to 199 whole hours, the others after less
                // than an hour.
                Restart(TimeSpan.FromHours(random.Next(3) == 0 ? random.Next(200) : random.NextDouble()));
                break;
            case < 20 when SceneNames.IsActive(SceneNames.Main):
                FindTheWayHome();
                break;
            case 20:
                Note("the clock jumps");
                game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(random.Next(-30, 30)));
                hasMissedAnswers = true;
                break;
        }
    }

    void Restart(TimeSpan closedFor)
    {
        // The line and the server are mended before the game quits, so the new session starts with
        // both working.
        SetFault(BadLine.Fault.None);
        BringServerBack();
        Note($"restart after {closedFor}");
        game.Quit();
        if (game.World.ActiveScene == SceneNames.Main && random.Next(2) == 0)
        {
            // A windfall, or the dearer half of the game would never be seen.
            game.Server.Arrange(call => (call.Me.Coins, call.Me.Diamonds) = (call.Me.Coins + 150_000, call.Me.Diamonds + 500));
        }

        game.Restart(closedFor);
        (lastChoiceAt, hasMissedAnswers) = (SecondsPlayed, false);
        Restarts++;
    }

    // On the same data folder and ports, as when its owner starts it again.
    void BringServerBack()
    {
        if (isServerDown)
        {
            Note("the server starts again");
            game.StartServer();
            isServerDown = false;
        }
    }

    void SetFault(BadLine.Fault fault)
    {
        Note($"the line: {fault}");
        line.Current = fault;
        game.AwaitAnswers();
    }

    void Move()
    {
        var targets = game.Clickables();
        lastChoiceAt = targets.Count > 0 ? SecondsPlayed : lastChoiceAt;
        // In the menus, with something to click, this gives 80 clicks, 10 keys, 5 scrolls and 5
        // drags in 100. On the bike with pedals in reach it gives 5 good rides, 91 pedal moves and
        // 4 drags. With nothing to click, the share of the clicks goes to the keys.
        switch (random.Next(100))
        {
            case < 5 when IsRiding:
                RideWell();
                break;
            case < 96 when IsRiding && targets.Any(target => target.Control is PedalButton):
                Pedal();
                break;
            case < 80 when targets.Count > 0:
                Click(targets);
                break;
            case < 90:
                var key = Keys[random.Next(Keys.Length)];
                Note($"press {key}");
                game.Press(key);
                break;
            case < 95:
                game.Scroll(SomePoint(), random.Next(-5, 9));
                break;
            default:
                game.Drag(SomePoint(), SomePoint());
                break;
        }

        // Often the next move comes at once, in the middle of whatever this one began.
        Pass(random.Next(4) == 0 ? 1 : random.Next(2, 16));
    }

    void RideWell()
    {
        Note("ride well");
        var start = Time.Elapsed;
        game.RideUntil(() => Time.Elapsed > start + 120 || RavlexGamePlugin.gPauseSimulation || game.Results.panel.ActiveSelf);
        // One ride can last 120 seconds, longer than the 100 that Check allows without a choice,
        // so the ride's end counts as a choice too.
        lastChoiceAt = SecondsPlayed += (float)(Time.Elapsed - start);
    }

    void Pedal()
    {
        foreach (var pedal in new[] { Key.Up, Key.Down })
        {
            _ = random.Next(2) == 0 ? game.Hold(pedal) : game.Release(pedal);
        }

        // Twenty frames of a twentieth make one second with both pedals, one or neither held down.
        Pass(20);
    }

    // Controls that have been tried less often are likelier, which carries the play into the far corners.
    void Click(List<(Interactive Control, Vector2 Point)> targets)
    {
        // The lowest score wins. A control clicked nine times draws from 0 to 10 and a new one
        // from 0 to 1, so the new one usually wins but need not. A button that leads to a race
        // scores 0 one time in five, which keeps races coming however often it has been clicked.
        var (control, point) = targets.MinBy(target => TowardsARace.Contains(target.Control.Owner.Name) && random.Next(5) == 0
            ? 0
            : random.NextDouble() * (1 + clicks.GetValueOrDefault(Identity(target.Control))));
        clicks[Identity(control)] = clicks.GetValueOrDefault(Identity(control)) + 1;
        // Noted before the click, so that the trail names the move even if the click throws.
        Note($"click {control.Owner}");
        game.ClickAt(point);
        if (control is TextInput)
        {
            game.World.Input.Type(Scribbles[random.Next(Scribbles.Length)]);
        }

        // Trailing digits are cut off, so that numbered rows such as Row1 and Row2 under one root
        // share a count and a long list does not look like many untried controls.
        static string Identity(Interactive control) =>
            $"{control.Owner.Root.Name}/{control.Owner.Name.TrimEnd("0123456789".ToCharArray())}";
    }

    Vector2 SomePoint() => Canvas.Area.At(new Vector2(random.NextSingle(), random.NextSingle()));

    void Pass(int frames)
    {
        game.Step(frames, FrameSeconds);
        SecondsPlayed += frames * FrameSeconds;
    }

    void Note(string move)
    {
        lastMoves.Enqueue($"{SecondsPlayed:0.0} s: {move}");
        if (lastMoves.Count > 14)
        {
            lastMoves.Dequeue();
        }
    }
}
