namespace Kordens.Game.Match;

/// <summary>Shifts the drawing order of every sprite on and below its node.</summary>
public sealed class ChangeNewLayer : Component
{
    /// <summary>What each call adds to the orders.</summary>
    public int layer { get; set; }

    /// <summary>The sprites that the last call shifted.</summary>
    public IReadOnlyList<SpriteView> SpriteRenderers { get; private set; } = [];

    public void ChangeLayer()
    {
        SpriteRenderers = Node.GetAllInChildren<SpriteView>();
        foreach (var view in SpriteRenderers)
            view.SortingOrder += layer;
    }
}
