namespace Kordens.Game.Match;

/// <summary>The window in which a followed racer moves freely. It goes along only when the racer pushes an edge.</summary>
public struct FocusArea
{
    private Box _edges;

    /// <summary>A window with the racer's feet on the middle of its lower edge.</summary>
    public FocusArea(Box racer, Vector2 size) =>
        _edges = Box.Around(new(racer.Center.X, racer.Bottom + size.Y / 2), size);

    public readonly Vector2 centre => _edges.Center;

    public void Update(Box racer) =>
        _edges = _edges.Moved(
            new(
                Push(racer.Left - _edges.Left, racer.Right - _edges.Right),
                Push(racer.Bottom - _edges.Bottom, racer.Top - _edges.Top)
            )
        );

    private static float Push(float pastLow, float pastHigh) => pastLow < 0 ? pastLow : MathF.Max(pastHigh, 0);
}
