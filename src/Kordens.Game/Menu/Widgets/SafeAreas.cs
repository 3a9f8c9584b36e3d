namespace Kordens.Game.Menu;

/// <summary>Keeps a panel that fills a canvas clear of the display's notches and rounded corners.</summary>
public sealed class CanvasSafeArea : Component
{
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Pixels by which the panel may reach into an inset, at the upper right.</summary>
    public Vector2 offsetRectTop { get; init; } = new(0, 47);

    /// <summary>The same at the lower left.</summary>
    public Vector2 offsetRectBottom { get; init; } = new(0, -47);

    public void UpdateSafeArea()
    {
        var (min, max) = (Anchor.BottomLeft, Anchor.TopRight);
        if (Screen.SafeArea is var safe && safe != new Box(Vector2.Zero, Screen.Size))
            (min, max) = ((safe.Min + offsetRectBottom) / Screen.Size, (safe.Max + offsetRectTop) / Screen.Size);

        var frame = Node.Frame;
        frame.AnchorMin = new(Horizontal ? min.X : 0, Vertical ? min.Y : 0);
        frame.AnchorMax = new(Horizontal ? max.X : 1, Vertical ? max.Y : 1);
        frame.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    protected override void OnUpdate() => UpdateSafeArea();
}

/// <summary>Fits a panel, once, to a fixed rectangle of the display.</summary>
public sealed class SafeAreaController : Component
{
    /// <summary>In pixels.</summary>
    public Box SafeRect { get; private set; }

    public void ApplySafeArea(Box area)
    {
        SafeRect = area;
        Node.Frame.AnchorMin = area.Min / Screen.Size;
        Node.Frame.AnchorMax = area.Max / Screen.Size;
    }

    protected override void OnStart() => ApplySafeArea(new(Vector2.Zero, new(1136, 2436)));
}
