namespace Kordens.Game.MatchUi;

/// <summary>Lifts the visuals of one kind, on and below its node, from their template's orders into a band.</summary>
public abstract class LayerControl<T> : Component
    where T : Visual
{
    private (T Visual, int OwnOrder)[]? _parts;

    /// <summary>Collected once, so that a pooled object starts from its template's orders every time.</summary>
    protected ReadOnlySpan<(T Visual, int OwnOrder)> Parts => Collect();

    /// <summary>
    /// Notes the parts and their orders now, if that was not done yet. A template does it as it is built, so that its
    /// first use in a race makes nothing.
    /// </summary>
    public (T Visual, int OwnOrder)[] Collect() =>
        _parts ??= [.. Node.GetAllInChildren<T>(includeInactive: true).Select(part => (part, part.SortingOrder))];

    /// <summary>A layer below 1 lifts nothing.</summary>
    protected static int Lifted(int order, int layer) => order + Math.Max(0, layer);
}

/// <summary>Orders an object's particles, which stay below the racers.</summary>
public sealed class ParticleRendererLayerControl : LayerControl<ParticleEmitter>
{
    private const int HighestOrder = LAYER_MANAGER.TRAP;

    /// <summary>The node's control, added if it has none.</summary>
    public static ParticleRendererLayerControl On(Node node) =>
        node.Get<ParticleRendererLayerControl>() ?? node.Add(new ParticleRendererLayerControl());

    /// <summary>Gives each emitter its lifted order, capped at the traps' band, plus its index.</summary>
    /// <param name="layer">The band.</param>
    /// <param name="forceZero">Ignores the template's orders.</param>
    public void Initialize(int layer, bool forceZero = false)
    {
        var index = 0;
        foreach (var (emitter, ownOrder) in Parts)
            emitter.SortingOrder = Math.Min(Lifted(forceZero ? 0 : ownOrder, layer), HighestOrder) + index++;
    }
}

/// <summary>Orders an object's sprites.</summary>
public sealed class SpriteRendererLayerControl : LayerControl<SpriteView>
{
    private int _band;

    /// <summary>The node's control, added if it has none.</summary>
    public static SpriteRendererLayerControl On(Node node) =>
        node.Get<SpriteRendererLayerControl>() ?? node.Add(new SpriteRendererLayerControl());

    public void Initialize(int layer)
    {
        _band = layer;
        SetLayer(-1);
    }

    /// <summary>Lifts the sprites by <paramref name="layer"/> above the band that they were initialised to.</summary>
    public void SetLayer(int layer)
    {
        foreach (var (sprite, ownOrder) in Parts)
            sprite.SortingOrder = Lifted(Lifted(ownOrder, _band), layer);
    }
}
