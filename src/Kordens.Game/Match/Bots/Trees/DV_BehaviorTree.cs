namespace Kordens.Game.Match;

/// <summary>A behaviour tree. Its root is the last of its nodes that has no parent.</summary>
public sealed class DV_BehaviorTree(IReadOnlyList<DV_Node> nodes)
{
    private DV_Node? _boundRoot;

    public IEnumerable<DV_Leaf> Leaves => nodes.OfType<DV_Leaf>();

    public DV_Node FindRoot() => nodes.Last(node => node.parent is null);

    /// <summary>Binds the leaves to the agent's methods. The tree does nothing until this is done.</summary>
    public void SetSource(object agent)
    {
        foreach (var leaf in Leaves)
            leaf.Bind(agent);
        _boundRoot = FindRoot();
    }

    public void Tick() => _boundRoot?.Run();
}
