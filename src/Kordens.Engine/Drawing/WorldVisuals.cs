using System.Runtime.InteropServices;

namespace Kordens.Engine.Drawing;

/// <summary>The live visuals that cameras draw, kept back to front.</summary>
internal sealed class WorldVisuals
{
    private const int UsualCount = 2048;

    private readonly List<Entry> _entries = new(UsualCount);
    private long _added;
    private bool _hasGaps;

    /// <summary>Whether the entries are in order, as they stay until one comes or a sorting order changes.</summary>
    private bool _isSorted = true;

    public int Count => _entries.Count;

    /// <summary>Valid from <see cref="Sort"/> until the next removal.</summary>
    public Visual this[int index] => _entries[index].Visual!;

    private Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Add(Visual visual)
    {
        // A run that never draws never sorts, and must not collect gaps for ever.
        if (_entries.Count == _entries.Capacity)
            CloseGaps();
        visual.WorldIndex = _entries.Count;
        _entries.Add(new Entry { Visual = visual, Arrival = _added++ });
        _isSorted = false;
    }

    public void Remove(Visual visual)
    {
        if (visual.WorldIndex >= 0)
            (Entries[visual.WorldIndex].Visual, _hasGaps) = (null, true);
        visual.WorldIndex = -1;
    }

    /// <summary>For when the layer or order of a visual here, or of a group round one, has changed.</summary>
    public void Outdate() => _isSorted = false;

    /// <summary>An insertion sort: from one frame to the next nearly everything keeps its place.</summary>
    public void Sort()
    {
        CloseGaps();
        if (_isSorted)
            return;

        _isSorted = true;
        var entries = Entries;
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].ReadOrder();
            for (var j = i; j > 0 && entries[j].IsBehind(entries[j - 1]); j--)
                (entries[j], entries[j - 1]) = (entries[j - 1], entries[j]);
        }
        for (var i = 0; i < entries.Length; i++)
            entries[i].Visual!.WorldIndex = i;
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
            return;
        _hasGaps = false;
        if (_entries.RemoveAll(entry => entry.Visual is null) == 0)
            return;
        for (var i = 0; i < _entries.Count; i++)
            this[i].WorldIndex = i;
    }

    private struct Entry
    {
        public Visual? Visual;
        public long Arrival;
        private (int Layer, int Order, long Node) _own;
        private (int Layer, int Order, long Node) _outer;

        public void ReadOrder()
        {
            _own = (Visual!.SortingLayer, Visual.SortingOrder, Visual.Node.Id);
            _outer = Visual.Group is { } group ? (group.SortingLayer, group.SortingOrder, group.Node.Id) : _own;
        }

        public readonly bool IsBehind(in Entry other)
        {
            var order = _outer.CompareTo(other._outer);
            if (order == 0)
                order = _own.CompareTo(other._own);
            return order == 0 ? Arrival < other.Arrival : order < 0;
        }
    }
}
