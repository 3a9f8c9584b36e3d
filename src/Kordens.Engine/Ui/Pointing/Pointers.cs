namespace Kordens.Engine.Ui;

/// <summary>Questions about the pointer and what lies under it. Points are in canvas units.</summary>
public static class Pointers
{
    public static Pointer Current => Runtime.Get<InputReader>().Pointer;

    /// <summary>Whether the current touch is a drag, or the last one was.</summary>
    public static bool IsDragging => Current.IsDragging;

    public static bool IsOverInterface(Vector2 point) => Hit(point) is not null;

    /// <summary>The topmost element that catches the pointer at <paramref name="point"/>.</summary>
    public static Node? Hit(Vector2 point) => Canvas.HitAny(point);

    /// <summary>Whether a click on the middle of <paramref name="node"/> would go to it: nothing covers or clips it.</summary>
    public static bool CanReach(Node node) => Delivery.Receiver<IPressTarget>(Hit(node.Frame.CanvasCenter)) == node;

    /// <summary>The first element of that name that a click would reach, or null. Too slow for a per-tick path.</summary>
    public static Node? FindReachable(string name) =>
        Runtime
            .Get<Renderer>()
            .Overlays.SelectMany(canvas => canvas.Node.Descendants())
            .ToList()
            .Find(node => node.Name == name && node.IsActive && CanReach(node));
}
