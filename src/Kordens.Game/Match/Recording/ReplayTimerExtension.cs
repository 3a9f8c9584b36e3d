namespace Kordens.Game.Match;

/// <summary>
/// The clock of a replay. Besides its own listeners it keeps two tables, of recorded actions and of recorded
/// positions, each listener under a stamp with the number of the record that it plays. It never ends by itself.
/// </summary>
public sealed class ReplayTimerExtension : EventTimer
{
    private readonly StampTable _actions = new();
    private readonly StampTable _positions = new();

    /// <summary>
    /// The value, counted without the rounding of a float: a recording's stamps lie exactly on steps, and a sum of
    /// floats would fire some of them a step early and others a step late.
    /// </summary>
    private double _seconds;

    /// <summary>Stamps are fractions of the duration when set, and seconds otherwise.</summary>
    public bool useNormalisedEventTime { get; private set; } = true;

    public void SetUseNormalisedEventTime(bool value) => useNormalisedEventTime = value;

    /// <exception cref="ArgumentException">The record already has a listener at that stamp.</exception>
    public void AddDiscreteListenerAction(float time, int index, Action<int> listener) =>
        _actions.Add(Stamp(time), index, listener);

    /// <inheritdoc cref="AddDiscreteListenerAction"/>
    public void AddDiscreteListenerPosition(float time, int index, Action<int> listener) =>
        _positions.Add(Stamp(time), index, listener);

    public void RemoveAllDiscreteListenersAction()
    {
        _actions.Clear();
        OrganizeEvents();
    }

    public void RemoveAllDiscreteListenersPosition()
    {
        _positions.Clear();
        OrganizeEvents();
    }

    /// <summary>Forgets every listener, its own and the tables'.</summary>
    public void ResetAllListener()
    {
        RemoveAllListeners();
        RemoveAllDiscreteListenersAction();
        RemoveAllDiscreteListenersPosition();
    }

    public bool EventShouldBeTriggeredAction() => _actions.IsDue(this);

    public bool EventShouldBeTriggeredPosition() => _positions.IsDue(this);

    protected override void OrganizeEvents()
    {
        _actions.Sort(this);
        _positions.Sort(this);
        base.OrganizeEvents();
    }

    protected override void ResetEvents()
    {
        _seconds = Value;
        _actions.Rewind();
        _positions.Rewind();
        base.ResetEvents();
    }

    /// <summary>Fires at most one stamp of each table: stamps that fall due together go one a step.</summary>
    protected override void TriggerEvents()
    {
        _actions.FireNext(this);
        _positions.FireNext(this);
        base.TriggerEvents();
    }

    /// <summary>Counts on past the duration: a replay ends when its match does.</summary>
    protected override void UpdateTimer()
    {
        Value = (float)(_seconds += Elapsed);
        if (useNormalisedEventTime)
            NormalisedValue = Normalise(Value);
        TriggerEvents();
    }

    private float Stamp(float time) => useNormalisedEventTime ? Math.Clamp(time / Duration, 0, 1) : time;

    private double Current => useNormalisedEventTime ? NormalisedValue : _seconds;

    /// <summary>Listeners by stamp, and within a stamp in the order added.</summary>
    private sealed class StampTable
    {
        private readonly Dictionary<float, List<(int Index, Action<int> Listener)>> _byStamp = [];
        private readonly List<float> _times = [];
        private int _next = int.MaxValue;

        public void Add(float stamp, int index, Action<int> listener)
        {
            if (!_byStamp.TryGetValue(stamp, out var listeners))
                _byStamp[stamp] = listeners = [];
            if (listeners.Exists(entry => entry.Index == index))
                throw new ArgumentException($"Record {index} already has a listener at {stamp}.", nameof(index));
            listeners.Add((index, listener));
        }

        public void Clear()
        {
            _byStamp.Clear();
            _times.Clear();
        }

        public void Sort(ReplayTimerExtension timer) => timer.SortStamps(_byStamp.Keys, _times);

        /// <summary>An empty table keeps its place, and so stays silent.</summary>
        public void Rewind()
        {
            if (_times.Count > 0)
                _next = 0;
        }

        public bool IsDue(ReplayTimerExtension timer) =>
            _next < _times.Count
            && (timer.Direction == TimerDirection.Up ? timer.Current >= _times[_next] : timer.Current <= _times[_next]);

        public void FireNext(ReplayTimerExtension timer)
        {
            if (!IsDue(timer))
                return;
            foreach (var (index, listener) in _byStamp[_times[_next++]])
                listener(index);
        }
    }
}
