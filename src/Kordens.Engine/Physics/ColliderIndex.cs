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

    /// <summary>The layers found in each cell. Most queries end here, without touching any collider.</summary>
    private readonly Layers[] _layers = new Layers[Columns * Rows];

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
        var range = CellsOf(area);
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            var cell = IndexOf(x, y);
            if (layers.Includes(_layers[cell]))
                AddCandidates(_cells[cell], area, layers);
        }
        _candidates.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return _candidates;
    }

    /// <summary>Re-files what has moved, and lets go of the last answer, which may be all that holds a scene in memory.</summary>
    public void Refresh()
    {
        _candidates.Clear();
        foreach (var collider in _stale)
        {
            collider.RefreshShape();
            if (collider.IsLive)
                File(collider, CellsOf(collider.Shape.Bounds));
        }
        _stale.Clear();
    }

    private void AddCandidates(List<Collider> cell, Box area, Layers layers)
    {
        foreach (var collider in cell)
        {
            if (
                collider.LastQuery != _query
                && layers.Includes(collider.FiledLayer)
                && collider.Shape.Bounds.Touches(area)
            )
            {
                _candidates.Add(collider);
                collider.LastQuery = _query;
            }
        }
    }

    private void File(Collider collider, CellRange range)
    {
        var old = collider.Cells;
        if (range == old && collider.FiledLayer == collider.Layer)
            return;

        (collider.Cells, collider.FiledLayer) = (range, collider.Layer);
        for (var x = old.Left; x <= old.Right; x++)
        for (var y = old.Bottom; y <= old.Top; y++)
            Leave(IndexOf(x, y), collider);
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
            Enter(IndexOf(x, y), collider);
    }

    private void Enter(int cell, Collider collider)
    {
        _cells[cell].Add(collider);
        _layers[cell] |= collider.FiledLayer;
    }

    private void Leave(int cell, Collider collider)
    {
        _cells[cell].Remove(collider);
        _layers[cell] = Layers.None;
        foreach (var other in _cells[cell])
            _layers[cell] |= other.FiledLayer;
    }

    private static int IndexOf(int x, int y) => (x & (Columns - 1)) * Rows + (y & (Rows - 1));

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
