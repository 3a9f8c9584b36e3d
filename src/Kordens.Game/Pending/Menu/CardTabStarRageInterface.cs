namespace Kordens.Game.Pending;

/// <summary>Stands in for the stars of a card's rarity; they look the same at every rarity.</summary>
public sealed class CardTabStarRageInterface : Component
{
    public static CardTabStarRageInterface Build(float starSize) =>
        Layouts
            .Row(0, [.. Enumerable.Range(0, DesignContainer.RarityCount).Select(_ => Icons.Of("star", starSize))])
            .Node.Add(new CardTabStarRageInterface());

    public void UpdateDataAndShow(int rarity, bool nativeSize)
    {
        foreach (var (index, star) in Node.Children.Index())
            star.SetActive(index < rarity);
    }
}
