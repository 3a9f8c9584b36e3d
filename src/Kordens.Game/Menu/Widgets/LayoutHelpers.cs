namespace Kordens.Game.Menu;

/// <summary>Puts its first two children side by side, and takes the width of all that is below it.</summary>
public sealed class AutoAlighContentScript : Component
{
    public float Space { get; init; } = 13;

    /// <summary>Aligns on the next tick, when the children have their new sizes.</summary>
    public void ForceAutoAlign() => After(0, Align);

    protected override void OnStart()
    {
        FitWidth();
        Node.LocalPosition = Node.LocalPosition.WithX(0);
        ForceAutoAlign();
    }

    private static void Place(Frame frame, float left) =>
        frame.AnchoredPosition = frame.AnchoredPosition.WithX(left + frame.Width / 2);

    private void FitWidth() => Node.Frame.Width = Space + Node.Descendants().Sum(node => node.Frame.Width);

    private void Align()
    {
        FitWidth();
        if (Node.Descendants().ToList() is not [var first, var second, ..])
            return;

        Place(first.Frame, 0);
        Place(second.Frame, first.Frame.Width + Space);
    }
}

/// <summary>Freezes the layout on its node a while after each enabling, once it has been worked out.</summary>
public sealed class AutoDisableLayoutGroup : Component
{
    public float delaySecond { get; init; } = 1;

    protected override void OnEnable()
    {
        if (Node.Get<Layout>() is { Enabled: true } layout)
            Routines.After(delaySecond, Node, () => layout.Enabled = false);
    }
}
