namespace Kordens.Engine.Timing;

/// <summary>
/// A change over time; made by <see cref="Tweens"/>, running from then on, and set up by chained calls. It goes on
/// while its target is inactive, and ends quietly when the target is destroyed or goes back to its pool.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onUpdate,
        _onComplete;
    private Node? _targetNode;
    private int _targetUse;
    private double _elapsed;
    private float _delay;
    private int _cycles = 1;
    private int _cycle;
    private bool _yoyo,
        _unscaled,
        _started,
        _completed,
        _killed;

    private protected Tween(float seconds) => Seconds = MathF.Max(0, seconds);

    public bool IsRunning => !_killed && !IsTargetGone && (Holder?.IsRunning ?? !_completed);

    public bool IsPaused { get; set; }

    /// <summary>The length of one cycle.</summary>
    public float Seconds { get; private protected set; }

    internal object? Target { get; private set; }

    /// <summary>The sequence that plays this tween, if any.</summary>
    internal TweenSequence? Holder { get; set; }

    /// <summary>Whether the player still has this tween in its list.</summary>
    internal bool IsListed { get; set; }

    internal float TotalSeconds => _delay + Seconds * Math.Max(1, _cycles);

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private bool IsTargetGone => _targetNode?.IsInUse(_targetUse) == false;

    /// <summary>Sets the curve; without it a tween eases out quadratically.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="cycles"/> times in all; with <paramref name="yoyo"/> every second one runs backwards.</summary>
    public Tween Looped(int cycles = Forever, bool yoyo = false)
    {
        (_cycles, _yoyo) = (cycles == 0 ? 1 : cycles, yoyo);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Names the target for <see cref="Tweens.Kill"/>. A node or component also bounds the tween's life.</summary>
    public Tween For(object target)
    {
        Target = target;
        _targetNode = target as Node ?? (target as Component)?.Node;
        _targetUse = _targetNode?.Use ?? 0;
        return this;
    }

    public Tween OnUpdate(Action? callback) => Chain(ref _onUpdate, callback);

    /// <summary>Calls back at the end of the last cycle, after any callbacks given earlier.</summary>
    public Tween OnComplete(Action? callback) => Chain(ref _onComplete, callback);

    /// <summary>Stops where it is or, with <paramref name="complete"/>, jumps to the end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && _cycles != Forever)
            Seek(TotalSeconds);
        _killed = true;
    }

    /// <summary>
    /// Starts the tween over, reading its starting state anew when its delay is over, as a new tween would. It may
    /// have ended or been killed; its target may be in a new use.
    /// </summary>
    private protected void Restart()
    {
        (_elapsed, _cycle, _started, _completed, _killed) = (0, 0, false, false, false);
        _targetUse = _targetNode?.Use ?? 0;
    }

    /// <summary>Starts the tween over as a step of a sequence that is played again.</summary>
    internal virtual void RestartStep() => Restart();

    internal void Step()
    {
        if (Holder is not null || IsPaused)
            return;
        _elapsed += _unscaled ? GameTime.RealDelta : GameTime.Delta;
        Seek(_elapsed);
    }

    /// <summary>Moves forward to a time counted from before the delay, with all callbacks on the way.</summary>
    internal void Seek(double time)
    {
        time -= _delay;
        if (_completed || !IsRunning || time < -TickClock.Tolerance)
            return;

        if (!_started)
        {
            _started = true;
            Begin();
        }

        while (time + TickClock.Tolerance >= (_cycle + 1.0) * Seconds && IsRunning && !_completed)
            EndCycle();
        if (_completed || !IsRunning)
            return;

        Show(PositionInCycle(time - _cycle * (double)Seconds));
        _onUpdate?.Invoke();
    }

    /// <summary>Moves back to an earlier time, without callbacks, so that it can be played again from there.</summary>
    internal void Rewind(double time)
    {
        if (!_started || !IsRunning || (Seconds > 0 && time >= TotalSeconds))
            return;
        time = Math.Max(0, time - _delay);
        _completed = false;
        _cycle = Seconds > 0 ? (int)(time / Seconds) : 0;
        Show(PositionInCycle(time - _cycle * (double)Seconds));
    }

    /// <summary>Reads the starting state, once, when the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a point of one cycle, from 0 to 1.</summary>
    private protected abstract void Show(float position);

    private bool RunsBackwards => _yoyo && _cycle % 2 == 1;

    private float PositionInCycle(double time)
    {
        var position = Seconds > 0 ? Maths.Clamp01((float)(time / Seconds)) : 0;
        return RunsBackwards ? 1 - position : position;
    }

    private void EndCycle()
    {
        Show(RunsBackwards ? 0 : 1);
        if (_completed || !IsRunning)
            return;

        _completed = ++_cycle == _cycles || Seconds == 0;
        if (_completed)
        {
            _onUpdate?.Invoke();
            _onComplete?.Invoke();
        }
        else if (!_yoyo)
        {
            Show(0);
        }
    }

    private Tween Chain(ref Action? callbacks, Action? callback)
    {
        callbacks += callback;
        return this;
    }
}
