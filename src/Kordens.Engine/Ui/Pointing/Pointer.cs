namespace Kordens.Engine.Ui;

/// <summary>
/// The mouse as a finger on the interface, in canvas units. One object serves every event, so copy what you keep.
/// </summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this tick.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost element under the press; null when it missed the interface, or has ended.</summary>
    public Node? PressedOn { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>True from the moment the press has travelled far enough to be a drag until the next press.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Whether the way from the press to here runs more along <paramref name="axis"/> than across it.</summary>
    public bool RunsAlong(Axis axis)
    {
        var way = Vector2.Abs(Position - PressPosition);
        return (way.X > way.Y) == (axis == Axis.Horizontal);
    }

    /// <summary>Called in <see cref="IDragTarget.OnBeginDrag"/>: gives the whole drag to the next target above.</summary>
    public void PassDragUp() => IsDragPassed = true;

    internal bool IsDragPassed { get; set; }
}
