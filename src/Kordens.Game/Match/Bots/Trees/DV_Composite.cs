namespace Kordens.Game.Match;

/// <summary>Runs its children in order for as long as they answer <paramref name="goOn"/>, and gives the last answer.</summary>
public abstract class DV_Composite(DV_Status goOn) : DV_Node
{
    private readonly List<DV_Node> childs = [];

    public override IReadOnlyList<DV_Node> GetChilds() => childs;

    public void AddChild(DV_Node node)
    {
        childs.Add(node);
        node.parent = this;
    }

    public void RemoveChild(DV_Node node)
    {
        if (childs.Remove(node))
            node.parent = null;
    }

    public void RemoveChild(int childIndex) => RemoveChild(childs[childIndex]);

    public override DV_Status Run()
    {
        foreach (var child in childs)
        {
            if ((status = child.Run()) != goOn)
                break;
        }
        return status;
    }
}

/// <summary>Tries its children until one does not fail.</summary>
public sealed class DV_Selector() : DV_Composite(goOn: DV_Status.Failure);

/// <summary>Runs its children until one does not succeed.</summary>
public sealed class DV_Sequence() : DV_Composite(goOn: DV_Status.Success);
