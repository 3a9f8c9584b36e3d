namespace Kordens.Game.Match;

/// <summary>Ticks a behaviour tree whose leaves are this component's methods. A leaf that throws stops it.</summary>
public abstract class DrevikAgent : Component
{
    private DV_BehaviorTree? _tree;
    private Routine? _loop;

    /// <summary>Without one the agent does nothing.</summary>
    public ScriptableTree? behaviorTreeObj { get; set; }

    /// <summary>Seconds between two ticks of the tree.</summary>
    public float tickRate { get; private set; } = 0.01f;

    /// <summary>Ticks a fresh copy of the tree every <paramref name="tick"/> seconds, and at most once a game tick.</summary>
    public void InitDrevik(float tick)
    {
        if (behaviorTreeObj is null)
            return;

        tickRate = tick;
        _tree = DrevikLoader.LoadTree(behaviorTreeObj);
        _tree.SetSource(this);
        Run(_tree);
    }

    /// <summary>Counts the wait for the next tick of a running tree from now.</summary>
    public void RestartBeat()
    {
        if (_loop is { IsRunning: true })
            Run(_tree!);
    }

    public void StopDrevik() => _loop?.Kill();

    /// <summary>A leaf that holds the whole tree up while <see cref="IsHeldUp"/>, if it is the one that opens every tick.</summary>
    protected virtual string? HoldingLeaf => null;

    /// <summary>
    /// True while <see cref="HoldingLeaf"/> is sure to answer <see cref="DV_Status.Running"/>: a tick then decides
    /// nothing, and is skipped. It must never be true when the leaf might answer otherwise.
    /// </summary>
    protected virtual bool IsHeldUp => false;

    /// <summary>The leaves that answer without doing anything while <see cref="IsIdle"/>.</summary>
    protected virtual IReadOnlySet<string> QuietLeaves => NoLeaves;

    /// <summary>
    /// True while every one of <see cref="QuietLeaves"/> is sure to answer without doing anything. A tree that names
    /// no other leaf then changes nothing, whatever its shape, and its tick is skipped.
    /// </summary>
    protected virtual bool IsIdle => false;

    private static readonly IReadOnlySet<string> NoLeaves = new HashSet<string>();

    protected static DV_Status When(bool holds) => holds ? DV_Status.Success : DV_Status.Failure;

    /// <summary>For a leaf that holds the whole tree up until its time has come.</summary>
    protected static DV_Status Once(bool holds) => holds ? DV_Status.Success : DV_Status.Running;

    private void Run(DV_BehaviorTree tree)
    {
        StopDrevik();
        _loop = StartRoutine(RunDrevik(tree));
    }

    private IEnumerator<Wait> RunDrevik(DV_BehaviorTree tree)
    {
        var mayBeHeldUp = HoldingLeaf is { } holding && tree.OpeningLeaf()?.methodName == holding;
        var mayBeIdle = tree.Leaves.All(leaf => leaf.IsBound && QuietLeaves.Contains(leaf.methodName));
        while (true)
        {
            yield return Wait.Seconds(tickRate);
            if (!(mayBeHeldUp && IsHeldUp) && !(mayBeIdle && IsIdle))
                tree.Tick();
        }
    }
}
