namespace Kordens.Engine.Timing;

/// <summary>Which way a <see cref="EventTimer"/> counts its normalised value.</summary>
public enum TimerDirection
{
    Up,
    Down,
}

/// <summary>The time that a <see cref="EventTimer"/> adds in each step.</summary>
public enum TimerSource
{
    /// <summary>Game time, which follows the time scale.</summary>
    Game,

    /// <summary>Real time, which keeps running in slow motion.</summary>
    Real,
}

/// <summary>
/// Counts a duration up from 0 and calls listeners as it goes: continuous ones in every step with the normalised
/// value, and discrete ones once each, when the value reaches their stamp. Stamps are fractions of the duration.
/// A subclass can change how it steps and what it fires.
/// </summary>
public class EventTimer : Component
{
    private readonly List<Action<float>> _continuous = [];
    private readonly Dictionary<float, List<Action>> _discrete = [];
    private readonly List<float> _discreteTimes = [];
    private int _nextDiscrete = int.MaxValue;

    /// <summary>Seconds.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds counted since the start.</summary>
    public float Value { get; protected set; }

    /// <summary>The value as a fraction of the duration; counting down, 1 minus that.</summary>
    public float NormalisedValue { get; protected set; }

    public TimerDirection Direction { get; set; }
    public TimerSource Source { get; set; }

    /// <summary>Steps with the fixed step in place of the tick.</summary>
    public bool StepsWithPhysics { get; set; }

    public bool IsRunning { get; private set; }

    /// <summary>Raised once when the value reaches the duration.</summary>
    public event Action? Completed;

    /// <summary>The time that the next step adds.</summary>
    protected float Elapsed => Source == TimerSource.Real ? GameTime.RealDelta : GameTime.Delta;

    public void AddContinuousListener(Action<float> listener) => _continuous.Add(listener);

    public void RemoveContinuousListener(Action<float> listener) => _continuous.Remove(listener);

    /// <summary>Calls the listener once the normalised value reaches the stamp. Takes effect at the next start.</summary>
    public void AddDiscreteListener(float normalisedTime, Action listener)
    {
        var stamp = Math.Clamp(normalisedTime, 0, 1);
        if (!_discrete.TryGetValue(stamp, out var listeners))
            _discrete[stamp] = listeners = [];
        listeners.Add(listener);
    }

    /// <summary>Forgets every continuous and discrete listener.</summary>
    public void RemoveAllListeners()
    {
        _continuous.Clear();
        _discrete.Clear();
        _discreteTimes.Clear();
        _nextDiscrete = int.MaxValue;
    }

    /// <summary>Starts stepping, from 0 when asked to reset, and from where it stopped otherwise.</summary>
    public void StartTimer(bool reset)
    {
        if (reset)
            Value = NormalisedValue = 0;
        OrganizeEvents();
        IsRunning = true;
    }

    /// <summary>Ends the stepping and sets the value back to 0. The listeners stay.</summary>
    public void StopTimer()
    {
        IsRunning = false;
        Value = NormalisedValue = 0;
        OrganizeEvents();
    }

    /// <summary>Sorts the stamps in the order that they will fall due, then starts again from the first.</summary>
    protected virtual void OrganizeEvents()
    {
        SortStamps(_discrete.Keys, _discreteTimes);
        ResetEvents();
    }

    protected virtual void ResetEvents()
    {
        if (_discreteTimes.Count > 0)
            _nextDiscrete = 0;
    }

    /// <summary>Calls the continuous listeners and fires the stamps that are due.</summary>
    protected virtual void TriggerEvents()
    {
        foreach (var listener in _continuous)
            listener(NormalisedValue);
        while (_nextDiscrete < _discreteTimes.Count && IsDue(NormalisedValue, _discreteTimes[_nextDiscrete]))
        {
            foreach (var listener in _discrete[_discreteTimes[_nextDiscrete++]])
                listener();
        }
    }

    /// <summary>One step: adds the elapsed time, up to the duration, and fires; at the duration it completes.</summary>
    protected virtual void UpdateTimer()
    {
        Value = MathF.Min(Value + Elapsed, Duration);
        NormalisedValue = Normalise(Value);
        TriggerEvents();
        if (Value < Duration)
            return;

        IsRunning = false;
        Completed?.Invoke();
    }

    /// <summary>Fills a list with the stamps in the order that they fall due.</summary>
    protected void SortStamps(IEnumerable<float> stamps, List<float> sorted)
    {
        sorted.Clear();
        sorted.AddRange(stamps);
        sorted.Sort();
        if (Direction == TimerDirection.Down)
            sorted.Reverse();
    }

    protected bool IsDue(float current, float stamp) =>
        Direction == TimerDirection.Up ? current >= stamp : current <= stamp;

    protected float Normalise(float value)
    {
        var share = Duration > 0 ? value / Duration : 1;
        return Direction == TimerDirection.Up ? share : 1 - share;
    }

    protected override void OnUpdate()
    {
        if (IsRunning && !StepsWithPhysics)
            UpdateTimer();
    }

    protected override void OnFixedStep()
    {
        if (IsRunning && StepsWithPhysics)
            UpdateTimer();
    }
}
