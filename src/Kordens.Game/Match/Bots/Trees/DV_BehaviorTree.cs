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

    /// <summary>
    /// The bound leaf that every tick runs first, reached from the root through first children of composites, or null.
    /// A <see cref="DV_Status.Running"/> answer from it ends the tick: no composite goes on past a running child.
    /// </summary>
    public DV_Leaf? OpeningLeaf()
    {
        var node = _boundRoot;
        while (node is DV_Composite composite && composite.GetChilds() is [var first, ..])
            node = first;
        return node is DV_Leaf { IsBound: true } leaf ? leaf : null;
    }

    public void Tick() => _boundRoot?.Run();
}
