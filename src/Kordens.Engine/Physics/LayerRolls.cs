using System.Runtime.InteropServices;

namespace Kordens.Engine.Physics;

/// <summary>
/// The colliders that the <see cref="ColliderIndex"/> holds, listed once for each layer they are on, by id. A query on
/// layers that hold only a few reads them here, which is cheaper than walking the cells of a wide area.
/// </summary>
internal sealed class LayerRolls
{
    public const int LayerCount = 32;

    private readonly List<GridCell.Entry>[] _rolls =
    [
        .. Enumerable.Range(0, LayerCount).Select(_ => new List<GridCell.Entry>()),
    ];

    /// <summary>The layers that hold any collider.</summary>
    public Layers Occupied { get; private set; }

    /// <summary>How many entries a walk of these layers meets; a collider on several of them counts for each.</summary>
    public int CountOn(Layers layers)
    {
        var count = 0;
        for (var bits = (layers & Occupied).Bits; bits != 0; bits &= bits - 1)
            count += _rolls[BitOperations.TrailingZeroCount(bits)].Count;
        return count;
    }

    /// <summary>The colliders on one layer, by id; <paramref name="bit"/> is the layer's bit number.</summary>
    public ReadOnlySpan<GridCell.Entry> On(int bit) => CollectionsMarshal.AsSpan(_rolls[bit]);

    public void Add(Collider collider, Layers layer)
    {
        for (var bits = layer.Bits; bits != 0; bits &= bits - 1)
        {
            var bit = BitOperations.TrailingZeroCount(bits);
            var roll = _rolls[bit];
            roll.Insert(~Find(roll, collider.Id), new(collider, layer, collider.Slot));
            Occupied |= new Layers(1u << bit);
        }
    }

    public void Remove(Collider collider, Layers layer)
    {
        for (var bits = layer.Bits; bits != 0; bits &= bits - 1)
        {
            var bit = BitOperations.TrailingZeroCount(bits);
            var roll = _rolls[bit];
            roll.RemoveAt(Find(roll, collider.Id));
            if (roll.Count == 0)
                Occupied &= ~new Layers(1u << bit);
        }
    }

    /// <summary>The place of the id, or the complement of where it would go.</summary>
    private static int Find(List<GridCell.Entry> roll, int id)
    {
        var (low, high) = (0, roll.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var found = roll[middle].Collider.Id;
            if (found == id)
                return middle;
            if (found < id)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return ~low;
    }
}
