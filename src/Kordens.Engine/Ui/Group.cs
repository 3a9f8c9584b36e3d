namespace Kordens.Engine.Ui;

/// <summary>Fades or disarms a node and everything below it. Get it with <c>node.Group</c>.</summary>
public sealed class Group : Component
{
    /// <summary>Multiplies with the groups above. A transparent group still catches the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the pointer but still shield what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Whether every group from <paramref name="node"/> upwards is interactable.</summary>
    public static bool AllowsUse(Node node) => Combined(node).Interactable;

    /// <summary>The effect of all the groups from <paramref name="start"/> upwards.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksHits) Combined(Node? start)
    {
        var (alpha, interactable, blocksHits) = (1f, true, true);
        for (var node = start; node is not null; node = node.Parent)
        {
            if (Of(node) is { } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocksHits &= group.BlocksHits;
            }
        }

        return (alpha, interactable, blocksHits);
    }

    internal static Group? Of(Node node) => node.Get<Group>() is { Enabled: true } group ? group : null;
}
