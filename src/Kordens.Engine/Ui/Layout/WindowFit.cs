namespace Kordens.Engine.Ui;

/// <summary>Keeps a frame over the whole window, along one axis or both, however its parents are sized and slid.</summary>
internal sealed class WindowFit : Layout
{
    public Axis? Only { get; init; }

    private protected override bool ReadsPlacement => true;

    public override void Arrange()
    {
        if (Node.Parent is not { } parent || !Matrix3x2.Invert(parent.WorldMatrix, out var toParent))
            return;

        var frame = Node.Frame;
        var size = Vector2.Abs(Vector2.TransformNormal(Screen.CanvasSize, toParent));
        var position = toParent.Translation + size * (frame.Pivot - Anchor.Center);
        frame.Size = Only?.Replace(frame.Size, Only.Value.Of(size)) ?? size;
        Node.LocalPosition = Only?.Replace(Node.LocalPosition, Only.Value.Of(position)) ?? position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Arrange();
    }
}
