namespace Kordens.Engine.Physics;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    public static readonly CellRange None = new(0, 0, -1, -1);
}

/// <summary>
/// The live colliders in a grid that wraps round at its edges, so it needs no bounds and never grows. Colliders that
/// moved are re-filed just before the next query.
/// </summary>
internal sealed class ColliderIndex
{
    private const float CellSize = 4;
    private const int Columns = 128;
    private const int Rows = 16;

    private readonly List<Collider>[] _cells =
    [
        .. Enumerable.Range(0, Columns * Rows).Select(_ => new List<Collider>(8)),
    ];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _candidates = [];
    private long _query;

    public void NoteStale(Collider collider) => _stale.Add(collider);

    public void Remove(Collider collider) => File(collider, CellRange.None);

    /// <summary>The colliders on those layers whose bounds touch the area, by id. Good until the next call.</summary>
    public List<Collider> Near(Box area, Layers layers)
    {
        Refresh();
        _query++;
        _candidates.Clear();
        var range = CellsOf(area);
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            foreach (var collider in Cell(x, y))
            {
                if (
                    collider.LastQuery != _query
                    && layers.Includes(collider.Layer)
                    && collider.Shape.Bounds.Touches(area)
                )
                    _candidates.Add(collider);
                collider.LastQuery = _query;
            }
        }
        _candidates.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return _candidates;
    }

    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            collider.RefreshShape();
            if (collider.IsLive)
                File(collider, CellsOf(collider.Shape.Bounds));
        }
        _stale.Clear();
    }

    private void File(Collider collider, CellRange range)
    {
        var old = collider.Cells;
        if (range == old)
            return;

        for (var x = old.Left; x <= old.Right; x++)
        for (var y = old.Bottom; y <= old.Top; y++)
            Cell(x, y).Remove(collider);
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
            Cell(x, y).Add(collider);
        collider.Cells = range;
    }

    private List<Collider> Cell(int x, int y) => _cells[(x & (Columns - 1)) * Rows + (y & (Rows - 1))];

    private static CellRange CellsOf(Box area)
    {
        var (left, bottom) = (CellAt(area.Left), CellAt(area.Bottom));
        return new(
            left,
            bottom,
            Math.Min(CellAt(area.Right), left + Columns - 1),
            Math.Min(CellAt(area.Top), bottom + Rows - 1)
        );
    }

    private static int CellAt(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e6f, 1e6f);
}
