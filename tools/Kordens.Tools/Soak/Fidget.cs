namespace Kordens.Tools.Soak;

/// <summary>The impatient half of the player: random input, which never waits for the game to be ready for it.</summary>
public sealed class Fidget
{
    private const int MostMovesInABurst = 12;

    /// <summary>The share of clicks that go to a button on screen, covered or not; the others go anywhere.</summary>
    private const float AimedShare = 0.75f;

    /// <summary>The profile stores its times as 32-bit seconds, which end in January 2038.</summary>
    private const int LastYear = 2036;

    /// <summary>When the day's quests change.</summary>
    private const int NoonHour = 12;

    /// <summary>When a new day begins for the deals, the gifts and the chests' quota.</summary>
    private const int MidnightHour = 0;

    private static readonly int[] PauseTicks = [0, 0, 1, 1, 2, 3, 5, 8, 13, 21, 34];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["a", " ", "Zoë", "<b>", "{0}", "名前", "🙂", new('W', 300)];
    private static readonly double[] AbsenceSeconds = [0, 0.1, 0.5, 1, 1.9, 2.5, 4, 6, 9.9, 11, 3600];
    private static readonly double[] JumpHours = [0.001, 0.25, 1, 13, 24, 24 * 8, 24 * 400];

    private static readonly Vector2[] WindowSizes =
    [
        new(540, 960),
        new(1080, 1920),
        new(1920, 1080),
        new(800, 800),
        new(3440, 600),
        new(300, 1400),
        new(90, 160),
        new(0, 0),
    ];

    private readonly Headless _game;
    private readonly Dice _dice;
    private readonly Journal _journal;

    /// <summary>Each move as many times as its weight.</summary>
    private readonly Action[] _moves;

    public Fidget(Headless game, Dice dice, Journal journal)
    {
        (_game, _dice, _journal) = (game, dice, journal);
        (Action Move, int Weight)[] moves =
        [
            (Click, 30),
            (DoubleClick, 12),
            (Drag, 8),
            (PressAndHold, 3),
            (LetGo, 3),
            (TurnWheel, 2),
            (() => Stroke(dice.Pick(Keys)), 10),
            (() => Stroke(Key.Escape), 8),
            (Type, 2),
            (Resize, 3),
            (LookAway, 2),
            (JumpClock, 2),
            (() => CrossHour(NoonHour), 1),
            (() => CrossHour(MidnightHour), 1),
        ];
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private InputQueue Input => _game.Input;

    /// <summary>Makes a few moves in quick succession, and ends with the pointer up.</summary>
    public void Burst()
    {
        for (var left = _dice.Range(0, MostMovesInABurst); left >= 0 && !_game.Runtime.HasQuit; left--)
        {
            _dice.Pick(_moves)();
            Pause();
        }

        _game.Tick(2);
        if (Pointers.Current.IsDown)
            LetGo();
    }

    private void Pause() => _game.Tick(_dice.Pick(PauseTicks));

    private void Click() => Input.Click(Aim("click"));

    private void DoubleClick()
    {
        var point = Aim("double click");
        Input.Click(point);
        Pause();
        Input.Click(point);
    }

    private void Drag()
    {
        var to = Anywhere();
        _game.Drag(Aim($"drag to {to:0} from"), to, ticks: _dice.Range(1, 20));
    }

    private void PressAndHold() => Input.Press(Aim("hold"));

    private void LetGo()
    {
        _journal.Input("let go");
        Input.Release(Pointers.Current.Position);
    }

    private void TurnWheel() => Input.Push(InputEvent.Wheel(Screen.FromCanvas(Aim("wheel")), _dice.Range(-9, 10)));

    private void Stroke(Key key)
    {
        _journal.Input($"key {key}");
        Input.Stroke(key);
    }

    private void Type()
    {
        var word = _dice.Pick(Words);
        _journal.Input($"type {word.Length} characters");
        Input.Push(InputEvent.Typed(word));
    }

    private void Resize()
    {
        var size = _dice.Pick(WindowSizes);
        _journal.Input($"resize to {size:0}");
        _game.Resize(size);
    }

    /// <summary>The game ticks on for the first seconds; for the rest of a long absence the machine sleeps.</summary>
    private void LookAway()
    {
        var seconds = _dice.Pick(AbsenceSeconds);
        var awake = Math.Min(seconds, GamePlayController.TIME_FORCE_LOSE);
        _journal.Input($"lose focus for {seconds} s");
        Input.Push(InputEvent.FocusLost);
        _game.Runtime.SetFocus(false);
        _game.Run(awake).Sleep(TimeSpan.FromSeconds(seconds - awake)).Runtime.SetFocus(true);
    }

    private void JumpClock()
    {
        var hours = _dice.Pick(JumpHours) * (_dice.Chance(0.5f) ? 1 : -1);
        if (_game.Clock.Now.AddHours(hours).Year > LastYear)
            hours = -hours;
        _journal.Input($"move the clock by {hours} h");
        MoveClock(_game.Clock.Now + TimeSpan.FromHours(hours));
    }

    /// <summary>To a few seconds before or after that hour of yesterday, today or tomorrow: both ways across it.</summary>
    private void CrossHour(int hour)
    {
        var now = _game.Clock.Now;
        var then = new DateTimeOffset(now.Date.AddHours(hour), now.Offset);
        var to = then.AddSeconds(_dice.Chance(0.5f) ? -3 : 3).AddDays(_dice.Range(-1, 2));
        _journal.Input($"move the clock to {to:yyyy-MM-dd HH:mm:ss}");
        MoveClock(to);
    }

    /// <summary>Counts which way the clock went, and across which of the hours that the game's days turn on.</summary>
    private void MoveClock(DateTimeOffset to)
    {
        var from = _game.Clock.Now;
        _game.Clock.Now = to;
        foreach (var crossed in Crossings(from, to))
            _journal.Reach(crossed);
    }

    internal static IEnumerable<string> Crossings(DateTimeOffset from, DateTimeOffset to)
    {
        var way = to > from ? "forward" : "back";
        var (early, late) = to > from ? (from.DateTime, to.DateTime) : (to.DateTime, from.DateTime);
        var noon = early.Date.AddHours(NoonHour);
        if (early >= noon)
            noon = noon.AddDays(1);
        if (late >= noon)
            yield return $"clock_{way}_across_noon";
        if (late.Date > early.Date)
            yield return $"clock_{way}_across_midnight";
        if (late - early >= TimeSpan.FromDays(1))
            yield return $"clock_{way}_by_days";
    }

    private Vector2 Aim(string move)
    {
        var buttons = _dice.Chance(AimedShare) ? ButtonsOnScreen() : [];
        var point = buttons.Count > 0 ? _dice.Pick(buttons) : Anywhere();
        var hit = Pointers.Hit(point);
        _journal.Input($"{move} {point:0} on {hit?.Parent?.Name}/{hit?.Name}");
        return point;
    }

    private static List<Vector2> ButtonsOnScreen() =>
        [
            .. from button in Stage.FindAll<Button>()
            let point = button.Node.Frame.CanvasCenter
            where Math.Abs(point.X) < Screen.CanvasSize.X / 2 && Math.Abs(point.Y) < Screen.CanvasSize.Y / 2
            select point,
        ];

    private Vector2 Anywhere() => Screen.CanvasSize * new Vector2(_dice.Fraction() - 0.5f, _dice.Fraction() - 0.5f);
}
