namespace Kordens.Engine.Timing;

/// <summary>The handle of a running routine. It stays safe to use after the routine has ended.</summary>
public sealed class Routine
{
    private Node? _host;
    private int _hostActivation;
    private StepStack _steps;
    private Wait _wait;
    private long _waitTick;
    private double _waitStart;
    private double? _pausedAt;
    private bool _ended;

    internal Routine(IEnumerator<Wait> steps, string? tag, Component? owner) => Begin(steps, tag, owner);

    public string? Tag { get; private set; }

    /// <summary>The steps that it was started with.</summary>
    internal IEnumerator<Wait> Steps { get; private set; } = null!;

    public bool IsRunning => !_ended && (_host is null || IsHostStillUp(_host));

    /// <summary>A paused routine keeps what is left of its wait.</summary>
    public bool IsPaused
    {
        get => _pausedAt.HasValue;
        set
        {
            if (!value)
                _waitStart += WaitClock - _pausedAt ?? 0;
            _pausedAt = value ? _pausedAt ?? WaitClock : null;
        }
    }

    internal Component? Owner { get; private set; }

    private double WaitClock => _wait.Kind == WaitKind.RealTime ? GameTime.RealNow : GameTime.Now;

    /// <summary>Ends the routine. From inside it, the step in progress is the last.</summary>
    public void Kill() => _ended = true;

    internal bool HasEnded => _ended;

    /// <summary>Forgets the owner of a routine that has ended.</summary>
    internal void LetGo() => (Owner, _host) = (null, null);

    /// <summary>Sets the routine up to run <paramref name="steps"/> from their start, as a new one would.</summary>
    internal void Begin(IEnumerator<Wait> steps, string? tag, Component? owner)
    {
        (Steps, _steps, Tag, Owner, _host) = (steps, new StepStack(steps), tag, owner, owner?.Node);
        _hostActivation = _host?.Activations ?? 0;
        (_wait, _waitTick, _waitStart, _pausedAt, _ended) = (default, 0, 0, null, false);
    }

    internal bool WaitsForEndOfTick => _wait.Kind == WaitKind.EndOfTick;

    /// <summary>
    /// Takes the next step if this pass of the scheduler is the one its wait is for and the wait is over. False once
    /// the routine has ended, which it then stays: a host that went down never counts as up again.
    /// </summary>
    internal bool Advance(bool atEndOfTick)
    {
        if (atEndOfTick != WaitsForEndOfTick)
            return !_ended;
        if (!IsRunning)
        {
            _ended = true;
            return false;
        }
        if (!IsPaused && (atEndOfTick || (GameTime.Tick > _waitTick && IsWaitOver())))
        {
            Resume();
            _ended |= !IsRunning;
        }
        return !_ended;
    }

    internal void Resume()
    {
        Wait? wait = null;
        while (wait is null && IsRunning)
        {
            if (!_steps.TryStep(out wait))
                Kill();
        }

        _wait = wait ?? default;
        _waitTick = GameTime.Tick;
        _waitStart = WaitClock;
        if (IsPaused)
            _pausedAt = _waitStart;
    }

    private bool IsHostStillUp(Node host) =>
        host.IsActive && host.Activations == _hostActivation && !Owner!.IsDestroyed;

    private bool IsWaitOver() =>
        _wait.Subject switch
        {
            Operation operation => operation.IsDone,
            Tween tween => !tween.IsRunning,
            Routine routine => !routine.IsRunning,
            _ => WaitClock - _waitStart + TickClock.Tolerance >= _wait.Duration,
        };
}
