namespace Kordens.Tools.Racing;

/// <summary>
/// A good player. It looks at the race after each tick and answers only with the keys that a person has, so it works
/// in a window as well as headless. It draws no random numbers, and leaves Proceed alone.
/// </summary>
public sealed partial class Autopilot(InputQueue input) : Component
{
    /// <summary>Six taps a second.</summary>
    private const int TicksBetweenTaps = 10;

    /// <summary>With no more footing left than this, it jumps even though no jump looks good.</summary>
    private const float LastChanceSeconds = 0.05f;

    /// <summary>Seconds for which a jump may be held, in order of preference: a hop, a middling one, the highest.</summary>
    private static readonly float[] Holds = [0, 0.12f, float.PositiveInfinity];

    private readonly Lookahead _lookahead = new();
    private double? _letGoAt;

    // Its own clock, from when it was engaged: how long the game ran before that must not change how it plays.
    private long _ticks;
    private double _seconds;

    /// <summary>Starts one that plays every race of the run in progress.</summary>
    public static Autopilot Engage(InputQueue input) =>
        Stage.Keep(new Node(nameof(Autopilot))).Add(new Autopilot(input));

    /// <summary>Its turn after a tick. It takes that by itself unless it is disabled.</summary>
    public void Think()
    {
        _ticks++;
        _seconds += GameTime.Delta;
        var player = GamePlayController.Existing is { _isPlayGame: true } runner ? runner.MainPlayer : null;
        if (_letGoAt is not null)
            LetGoIfDone(player);
        else if (player is { IsFinish: false } && GameTime.Delta > 0)
            Play(GamePlayController.Instance, player);
    }

    protected override void OnLateUpdate() => Think();

    private void Play(GamePlayController runner, ICharacter player)
    {
        if (runner._isLockControl)
        {
            TapIfWaiting(player);
        }
        else if (ChooseJump(player, runner._mapModel!) is { } holdSeconds)
        {
            input.Push(InputEvent.KeyDown(Key.Space));
            _letGoAt = _seconds + holdSeconds;
        }
        else
        {
            PlayCards(player, runner.Roster.GetCharacterList());
        }
    }

    private void LetGoIfDone(ICharacter? player)
    {
        if (_seconds < _letGoAt && player is { Controller.collisions.below: false } && !player.IsDie())
            return;

        input.Push(InputEvent.KeyUp(Key.Space));
        _letGoAt = null;
    }

    private void TapIfWaiting(ICharacter player)
    {
        var isWaiting = player.HasPlayerState(PlayerState.TAKE_TREASURE) || player.HasPlayerState(PlayerState.REBORN);
        if (isWaiting && _ticks % TicksBetweenTaps == 0)
            input.Stroke(Key.Space);
    }

    /// <summary>How long to hold a jump that should begin now; null to run on.</summary>
    private float? ChooseJump(ICharacter player, MapModelDesign map)
    {
        if (!player.Controller.collisions.below || player.IsDash)
            return null;
        if (player.HasPlayerState(PlayerState.IDLE))
            return Holds[^1];

        _lookahead.Survey(player, map);
        var runningOn = _lookahead.Run(player);
        if (runningOn.IsSafe)
            return null;

        var lastResort = Holds[^1];
        foreach (var hold in Holds)
        {
            var jump = _lookahead.Jump(player, hold);
            if (jump.IsSmooth)
                return hold;
            if (jump.IsSafe)
                lastResort = hold;
        }
        return runningOn.LastFooting <= LastChanceSeconds ? lastResort : null;
    }
}
