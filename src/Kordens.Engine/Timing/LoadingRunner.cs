namespace Kordens.Engine.Timing;

/// <summary>
/// Runs loading routines in order, as fast as it can without freezing the picture. Nested steps
/// (<see cref="Wait.For(IEnumerator{Wait})"/>) run depth first; every other wait is only a place where the runner may
/// end the tick, which it does once its time budget is spent. The ticks that catch up a late frame get none, or the
/// time they would spend would make the next frame late too.
/// </summary>
public sealed class LoadingRunner
{
    // A step that polls for something a later tick brings must not spin for ever on a clock that stands still.
    private const int MostStepsPerTick = 200;

    private static readonly TimeSpan UnfocusedBudget = TimeSpan.FromSeconds(1);

    private readonly Queue<IEnumerator<Wait>> _registered = new();

    /// <summary>
    /// The real time to spend in one tick while the game has focus. The rest of a frame's 33 ms, in which a spinner
    /// still looks smooth, is for drawing it.
    /// </summary>
    public TimeSpan Budget { get; init; } = TimeSpan.FromMilliseconds(10);

    public void Register(IEnumerator<Wait> steps) => _registered.Enqueue(steps);

    public Routine Start(Action? onComplete = null) => Routines.Run(RunRegistered(onComplete));

    private IEnumerator<Wait> RunRegistered(Action? onComplete)
    {
        var clock = Runtime.Current.Host.Clock;
        var (began, taken) = (clock.GetTimestamp(), 0);
        while (_registered.TryDequeue(out var next))
        {
            var steps = new StepStack(next);
            while (steps.TryStep(out _))
            {
                var budget = Runtime.Current.HasFocus ? Budget : UnfocusedBudget;
                if (++taken < MostStepsPerTick && clock.GetElapsedTime(began) < budget)
                    continue;
                do yield return Wait.Tick;
                while (Runtime.Current.IsCatchingUp);
                (began, taken) = (clock.GetTimestamp(), 0);
            }
        }
        onComplete?.Invoke();
    }
}
