namespace Kordens.Game.Match;

/// <summary>Runs one child and makes something else of its answer. A bare one complains and passes it on.</summary>
public class DV_Decorator : DV_Node
{
    protected DV_Node child { get; private set; } = null!;

    public override IReadOnlyList<DV_Node> GetChilds() => [child];

    public void SetChild(DV_Node node) => (child = node).parent = this;

    public override DV_Status Run() => status = ProcessResult(child.Run());

    protected virtual DV_Status ProcessResult(DV_Status result)
    {
        Log.Info("ERROR : processLeaf() not implemented!");
        return result;
    }
}

public sealed class DV_Inverter : DV_Decorator
{
    protected override DV_Status ProcessResult(DV_Status result) =>
        result switch
        {
            DV_Status.Success => DV_Status.Failure,
            DV_Status.Failure => DV_Status.Success,
            _ => result,
        };
}

public sealed class DV_Succeeder : DV_Decorator
{
    protected override DV_Status ProcessResult(DV_Status result) => DV_Status.Success;
}

/// <summary>Runs its child a second time, unless that is still running.</summary>
public sealed class DV_Repeater : DV_Decorator
{
    protected override DV_Status ProcessResult(DV_Status result) => result == DV_Status.Running ? result : child.Run();
}

/// <summary>Runs its child again until it fails, and then succeeds. A child that won't fail leaves it running.</summary>
public sealed class DV_RepeatUntilFail : DV_Decorator
{
    public const int MostRepeatsInATick = 32;

    protected override DV_Status ProcessResult(DV_Status result)
    {
        for (var repeat = 0; repeat < MostRepeatsInATick; repeat++)
        {
            if (child.Run() == DV_Status.Failure)
                return DV_Status.Success;
        }
        return DV_Status.Running;
    }
}
