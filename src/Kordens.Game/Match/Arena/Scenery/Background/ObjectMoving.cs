namespace Kordens.Game.Match;

/// <summary>Scenery that drifts when its owner drives it, or three strips of tiles that scroll by themselves for ever.</summary>
public sealed class ObjectMoving : Component
{
    /// <summary>Only its direction counts.</summary>
    public Vector2 _moveDirect = Vector2.One;

    /// <summary>Units a second when driven, units a tick when scrolling. No step is longer than one unit.</summary>
    public float _speed;

    public bool moveLocal = true;
    public bool autoScroll;
    public Node? scroll_layer_1;
    public Node? scroll_layer_2;

    /// <summary>The tiles of this node's own strip, which give the width of all three. Without them nothing scrolls.</summary>
    public MapGrid? tileMap;

    private Vector2 _startPos;
    private float layerWidth;

    public void Initialize() => _startPos = Node.LocalPosition;

    public void Reset() => Node.LocalPosition = _startPos;

    /// <param name="timeUpdate">In seconds.</param>
    /// <param name="direct">-1 mirrors the drift sideways.</param>
    public void LateUpdateMove(float timeUpdate, float direct)
    {
        var step = _moveDirect.WithX(_moveDirect.X * direct).Unit() * Maths.Clamp01(_speed * timeUpdate);
        if (moveLocal)
            Node.LocalPosition += step;
        else
            Node.Position += step;
    }

    protected override void OnWake()
    {
        if (!autoScroll || tileMap is null)
            return;

        layerWidth = tileMap.Columns * MapGrid.CellSize;
        Node[] strips = [.. new[] { Node, scroll_layer_1, scroll_layer_2 }.OfType<Node>()];
        for (var i = 1; i < strips.Length; i++)
            PlaceAfter(strips[i], strips[i - 1]);
        StartRoutine(Scroll(strips));
    }

    private IEnumerator<Wait> Scroll(Node[] strips)
    {
        while (true)
        {
            // The strips move a step a tick, so they must hold while game time does.
            if (!GameTime.IsStill)
                Move(strips);
            yield return Wait.Tick;
        }
    }

    private void Move(Node[] strips)
    {
        foreach (var strip in strips)
            strip.LocalPosition += _moveDirect.Unit() * Maths.Clamp01(_speed);
        for (var i = 0; i < strips.Length; i++)
        {
            if (strips[i].LocalPosition.X + layerWidth <= 0)
                PlaceAfter(strips[i], i == 0 ? strips[^1] : strips[i - 1]);
        }
    }

    private void PlaceAfter(Node strip, Node ahead)
    {
        strip.LocalPosition = ahead.LocalPosition + new Vector2(layerWidth, 0);
        strip.Snap();
    }
}
