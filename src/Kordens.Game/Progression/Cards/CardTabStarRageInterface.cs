namespace Kordens.Game.Progression;

/// <summary>A card's rarity as a row of up to five stars, all in the colour of that rarity.</summary>
public sealed class CardTabStarRageInterface : Component
{
    private const int MostStars = DesignContainer.RarityCount;

    private List<Node>? _listStarGO;

    /// <summary>The star of each rarity, from one star to five.</summary>
    public required IReadOnlyList<Sprite?> StarSprites { get; init; }

    public required IReadOnlyList<Picture> ListStarImage { get; init; }

    /// <summary>The side of a star at its own size.</summary>
    public required float StarSize { get; init; }

    public int _currentStarShow { get; private set; }

    public Sprite? _spriteShow { get; private set; }

    public static CardTabStarRageInterface Build(float starSize)
    {
        var stars = Enumerable.Range(0, MostStars).Select(_ => Icons.Empty(starSize)).ToList();
        return Layouts
            .Row(starSize * -0.12f, [.. stars])
            .Node.Add(
                new CardTabStarRageInterface
                {
                    StarSprites = [.. Enumerable.Range(1, MostStars).Select(StarOf)],
                    ListStarImage = stars,
                    StarSize = starSize,
                }
            );
    }

    public static Sprite? StarOf(int rarity) => Sprite.Get($"ui/icons/stars/rarity-{rarity}");

    /// <summary>Shows the rarity of a card's upgrade row, at the stars' own size.</summary>
    public void UpdateDataAndShow((string Id, TrapDesignContent? Row) upgrade) =>
        UpdateDataAndShow(upgrade.Row?.Rarity ?? 0, nativeSize: true);

    /// <summary>Shows 0 to 5 stars; no rarity keeps the colour of the last one shown.</summary>
    public void UpdateDataAndShow(int rarity, bool nativeSize)
    {
        _currentStarShow = Math.Clamp(rarity, 0, MostStars);
        if (_currentStarShow > 0)
            _spriteShow = StarSprites[_currentStarShow - 1];

        _listStarGO ??= [.. ListStarImage.Select(star => star.Node)];
        for (var index = 0; index < ListStarImage.Count; index++)
        {
            var star = ListStarImage[index];
            _listStarGO[index].SetActive(index < _currentStarShow);
            star.Sprite = _spriteShow;
            if (nativeSize)
                star.Sized(StarSize, StarSize);
        }
    }
}
