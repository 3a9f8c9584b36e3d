namespace Kordens.Engine.Physics;

/// <summary>
/// The colliders in one cell of the <see cref="ColliderIndex"/>. What a query asks of each lies side by side here or in
/// the index's table of bounds, so that it need not fetch the colliders which it passes over from all over memory.
/// </summary>
internal struct GridCell()
{
    /// <summary>
    /// Room for a crowd: where a full field of racers bunches, each with its sensors and the zones that watch for rivals
    /// and traps, a cell holds more than 32 (about twenty cells of a race did) but not 64. A cell that had to grow in the
    /// middle of a race would make garbage every time the pack reached new ground. The grid takes 2 MB.
    /// </summary>
    private const int Room = 64;

    private Entry[] _entries = new Entry[Room];
    private int _count;

    /// <summary>The layers found here. Most queries need look no further.</summary>
    public Layers Layers { get; private set; }

    public readonly ReadOnlySpan<Entry> Entries => new(_entries, 0, _count);

    public void Add(Collider collider)
    {
        if (_count == _entries.Length)
            Array.Resize(ref _entries, 2 * _count);
        _entries[_count++] = new(collider, collider.FiledLayer, collider.Slot);
        Layers |= collider.FiledLayer;
    }

    public void Remove(Collider collider)
    {
        _entries[IndexOf(collider)] = _entries[--_count];
        _entries[_count] = default;
        Layers = Layers.None;
        foreach (ref readonly var entry in Entries)
            Layers |= entry.Layer;
    }

    private readonly int IndexOf(Collider collider)
    {
        var index = 0;
        while (_entries[index].Collider != collider)
            index++;
        return index;
    }

    /// <param name="Slot">Where the index keeps the collider's bounds.</param>
    public readonly record struct Entry(Collider Collider, Layers Layer, int Slot);
}
