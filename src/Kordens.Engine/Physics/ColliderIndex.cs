using System.Runtime.InteropServices;

namespace Kordens.Engine.Physics;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    public static readonly CellRange None = new(0, 0, -1, -1);

    /// <summary>By the cell's own numbers, before they wrap round the grid.</summary>
    public bool Holds(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;
}

/// <summary>
/// The live colliders in a grid that wraps round at its edges, so it needs no bounds and never grows, and by layer.
/// Colliders that moved are re-filed just before the next query.
/// </summary>
internal sealed class ColliderIndex
{
    private const float CellSize = 4;
    private const int Columns = 128;
    private const int Rows = 16;

    /// <summary>Exact, as the size is a power of two.</summary>
    private const float CellsPerUnit = 1 / CellSize;

    /// <summary>Coordinates further out share the outermost cell, which keeps the cell number in range.</summary>
    private const float FarthestCell = 1e6f;

    /// <summary>
    /// A query reads the layers' rolls in place of the cells while they hold no more than this many entries for each
    /// cell that it would walk, and a few over: a roll entry costs about as much as a cell's entry.
    /// </summary>
    private const int RollEntriesPerCell = 2;

    private const int RollEntriesAtLeast = 8;

    private readonly GridCell[] _cells = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new GridCell())];
    private readonly LayerRolls _rolls = new();
    private readonly Stack<int> _freeSlots = [];

    // Both lists are written through spans: a store into a list of an abstract type checks the element's type, and
    // takes the slow path of that check for every collider.
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _candidates = [];

    /// <summary>The value of <see cref="Changes"/> at each cell's last change, one plane of cells for each layer.</summary>
    private readonly long[] _changedAt = new long[LayerRolls.LayerCount * Columns * Rows];

    /// <summary>The bounds of the filed colliders, by <see cref="Collider.Slot"/>: one place to update as one moves.</summary>
    private Box[] _bounds = new Box[256];

    private int _slotsTaken;

    /// <summary>Counts the changes to what is filed: colliders that come, go, move or change layer.</summary>
    public long Changes { get; private set; }

    /// <summary>The layers whose cells have ever changed.</summary>
    private Layers _markedLayers;

    public void NoteStale(Collider collider)
    {
        CollectionsMarshal.SetCount(_stale, _stale.Count + 1);
        CollectionsMarshal.AsSpan(_stale)[^1] = collider;
    }

    /// <summary>
    /// Whether anything on those layers in the cells of the area has changed since <see cref="Changes"/> had that value,
    /// so that a query of the area may find otherwise. Re-files what has moved first.
    /// </summary>
    public bool HasChangedNear(Box area, Layers layers, long changes)
    {
        Refresh();
        var range = CellsOf(area);
        for (var bits = (layers & _markedLayers).Bits; bits != 0; bits &= bits - 1)
        {
            var plane = BitOperations.TrailingZeroCount(bits) * Columns * Rows;
            for (var x = range.Left; x <= range.Right; x++)
            for (var y = range.Bottom; y <= range.Top; y++)
            {
                if (_changedAt[plane + IndexOf(x, y)] > changes)
                    return true;
            }
        }
        return false;
    }

    public void Remove(Collider collider) => File(collider, CellRange.None);

    /// <summary>The colliders on those layers whose bounds touch the area, by id. Good until the next call.</summary>
    public List<Collider> Near(Box area, Layers layers)
    {
        Refresh();
        var range = CellsOf(area);
        var cellCount = (range.Right - range.Left + 1) * (range.Top - range.Bottom + 1);
        if (_rolls.CountOn(layers) <= RollEntriesAtLeast + RollEntriesPerCell * cellCount)
        {
            AddFromRolls(area, layers);
            return _candidates;
        }

        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            ref var cell = ref _cells[IndexOf(x, y)];
            if (layers.Includes(cell.Layers))
                AddCandidates(cell.Entries, area, layers);
        }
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

    private void AddFromRolls(Box area, Layers layers)
    {
        for (var bits = (layers & _rolls.Occupied).Bits; bits != 0; bits &= bits - 1)
        {
            foreach (ref readonly var entry in _rolls.On(BitOperations.TrailingZeroCount(bits)))
            {
                if (_bounds[entry.Slot].Touches(area))
                    AddInOrder(entry.Collider);
            }
        }
    }

    private void AddCandidates(ReadOnlySpan<GridCell.Entry> entries, Box area, Layers layers)
    {
        foreach (ref readonly var entry in entries)
        {
            if (layers.Includes(entry.Layer) && _bounds[entry.Slot].Touches(area))
                AddInOrder(entry.Collider);
        }
    }

    /// <summary>A collider that lies in several cells is added only once.</summary>
    private void AddInOrder(Collider collider)
    {
        var count = _candidates.Count;
        var place = count;
        while (place > 0 && _candidates[place - 1].Id > collider.Id)
            place--;
        if (place > 0 && _candidates[place - 1] == collider)
            return;

        CollectionsMarshal.SetCount(_candidates, count + 1);
        var candidates = CollectionsMarshal.AsSpan(_candidates);
        candidates[place..count].CopyTo(candidates[(place + 1)..]);
        candidates[place] = collider;
    }

    private void File(Collider collider, CellRange range)
    {
        var old = collider.Cells;
        if (range == old && collider.FiledLayer == collider.Layer)
        {
            if (range != CellRange.None)
                _bounds[collider.Slot] = collider.Shape.Bounds;
            MarkChanged(collider, range);
            return;
        }

        MarkChanged(collider, old);
        if (old != CellRange.None && range != CellRange.None && collider.FiledLayer == collider.Layer)
        {
            Move(collider, old, range);
            MarkChanged(collider, range);
            _bounds[collider.Slot] = collider.Shape.Bounds;
            return;
        }

        if (old != CellRange.None)
            _rolls.Remove(collider, collider.FiledLayer);
        (collider.Cells, collider.FiledLayer) = (range, collider.Layer);
        for (var x = old.Left; x <= old.Right; x++)
        for (var y = old.Bottom; y <= old.Top; y++)
            _cells[IndexOf(x, y)].Remove(collider);
        if (range == CellRange.None)
        {
            FreeSlot(collider);
            return;
        }

        MarkChanged(collider, range);
        TakeSlot(collider);
        _bounds[collider.Slot] = collider.Shape.Bounds;
        _rolls.Add(collider, collider.FiledLayer);
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
            _cells[IndexOf(x, y)].Add(collider);
    }

    /// <summary>
    /// A collider that stays on its layer keeps its slot and its place in the rolls, and leaves and enters only the
    /// cells that the two blocks do not share: most moves that change cells step into the next column or row.
    /// </summary>
    private void Move(Collider collider, CellRange old, CellRange range)
    {
        collider.Cells = range;
        for (var x = old.Left; x <= old.Right; x++)
        for (var y = old.Bottom; y <= old.Top; y++)
        {
            if (!range.Holds(x, y))
                _cells[IndexOf(x, y)].Remove(collider);
        }
        for (var x = range.Left; x <= range.Right; x++)
        for (var y = range.Bottom; y <= range.Top; y++)
        {
            if (!old.Holds(x, y))
                _cells[IndexOf(x, y)].Add(collider);
        }
    }

    /// <summary>Marks the cells on the layer that the collider is filed under.</summary>
    private void MarkChanged(Collider collider, CellRange range)
    {
        collider.FiledAt = ++Changes;
        _markedLayers |= collider.FiledLayer;
        for (var bits = collider.FiledLayer.Bits; bits != 0; bits &= bits - 1)
        {
            var plane = BitOperations.TrailingZeroCount(bits) * Columns * Rows;
            for (var x = range.Left; x <= range.Right; x++)
            for (var y = range.Bottom; y <= range.Top; y++)
                _changedAt[plane + IndexOf(x, y)] = Changes;
        }
    }

    private void TakeSlot(Collider collider)
    {
        if (collider.Slot >= 0)
            return;
        if (!_freeSlots.TryPop(out var slot))
        {
            slot = _slotsTaken++;
            if (slot == _bounds.Length)
                Array.Resize(ref _bounds, 2 * slot);
        }
        collider.Slot = slot;
    }

    private void FreeSlot(Collider collider)
    {
        if (collider.Slot < 0)
            return;
        _freeSlots.Push(collider.Slot);
        collider.Slot = -1;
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

    private static int CellAt(float coordinate)
    {
        var cell = MathF.Floor(coordinate * CellsPerUnit);
        return (int)(
            cell < -FarthestCell ? -FarthestCell
            : cell > FarthestCell ? FarthestCell
            : cell
        );
    }
}
