namespace Kordens.Game.Match;

public enum DV_Status
{
    Success,
    Failure,

    /// <summary>Not decided yet. Nothing is resumed: the next tick starts from the root again.</summary>
    Running,
}

/// <summary>A node of a behaviour tree. A bare one always fails.</summary>
public class DV_Node
{
    /// <summary>Null for the root.</summary>
    public DV_Node? parent { get; internal set; }

    protected DV_Status status { get; set; }

    /// <summary>The result of the last run.</summary>
    public DV_Status GetStatus() => status;

    public virtual IReadOnlyList<DV_Node> GetChilds() => [];

    public virtual DV_Status Run() => DV_Status.Failure;
}
