namespace Kordens.Game.Shop;

/// <summary>
/// A group of plain tiles under a title, in the colours of gems or coins. A short group takes half the height of a
/// full one; its tiles fade in one after another, and then the group itself.
/// </summary>
public sealed class ShopGroupController : Component
{
    /// <summary>A group of more items than this keeps its full height.</summary>
    private const int ShortGroup = 3;
    private const float ShortGroupExtra = 50;
    private const float TileInterval = 0.15f;
    private const float RefreshSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    private Vector2 _panelSize;
    private Vector2 _groupSize;

    public required GridLayout Grid { get; init; }
    public required Label TitleTxt { get; init; }
    public required Picture TitleBackgroundImg { get; init; }

    /// <summary>The panel behind the tiles.</summary>
    public required Picture ContentPnl { get; init; }
    public required Picture StarPatternImg { get; init; }
    public required Func<ShopItemController> TileTemplate { get; init; }

    public required Sprite TitleBackgroundGem { get; init; }
    public required Sprite TitleBackgroundCoin { get; init; }
    public Color GemPanelColor { get; init; } = Palette.Lavender;
    public Color CoinPanelColor { get; init; } = Palette.PaleGold;
    public Color GemStarColor { get; init; } = Palette.PaleBlue;
    public Color CoinStarColor { get; init; } = Palette.Gold;

    public List<ShopItemController> ListShopItem { get; } = [];

    public UIShopState? Screen { get; private set; }

    public ShopGroupData? GroupData { get; private set; }

    public int NumberOfItem { get; private set; }

    protected override void OnWake() => (_panelSize, _groupSize) = (ContentPnl.Node.Frame.Size, Node.Frame.Size);

    public void Initialize(UIShopState screen, ShopGroupData group)
    {
        Grid.Enabled = true;
        (Screen, NumberOfItem) = (screen, group.GetNumberOfItem());
        AssignData(group);
    }

    public void AssignData(ShopGroupData group)
    {
        GroupData = group;
        TitleTxt.Text = group.ShopName;
        switch (group.GetShopGroupType())
        {
            case ShopGroupData.ShopGroupTypeEnum.ShopGem:
                Colour(TitleBackgroundGem, GemPanelColor, GemStarColor, "Gems");
                break;
            case ShopGroupData.ShopGroupTypeEnum.ShopCoin:
                Colour(TitleBackgroundCoin, CoinPanelColor, CoinStarColor, "Coins");
                break;
            case ShopGroupData.ShopGroupTypeEnum.ShopEvent:
                TitleBackgroundImg.Sprite = TitleBackgroundGem;
                break;
        }
    }

    /// <summary>A group of three items or fewer takes one row: half the panel, and half the group with some room.</summary>
    public void ResetLayout()
    {
        var (panel, group) =
            NumberOfItem > ShortGroup
                ? (_panelSize, _groupSize)
                : (
                    _panelSize with
                    {
                        Y = _panelSize.Y / 2,
                    },
                    _groupSize with
                    {
                        Y = _groupSize.Y / 2 + ShortGroupExtra,
                    }
                );
        ContentPnl.Pinned(Anchor.Top, y: ContentPnl.Node.Frame.AnchoredPosition.Y).Sized(panel);
        this.Pinned(Anchor.Top, y: Node.Frame.AnchoredPosition.Y).Sized(group);
    }

    /// <summary>Binds tile i to item i, making the tiles that are missing.</summary>
    public void SetData()
    {
        var items = GroupData?.GetListShopItemData() ?? [];
        while (ListShopItem.Count < items.Count)
        {
            var tile = TileTemplate();
            Grid.With(tile);
            ListShopItem.Add(tile);
        }

        for (var i = 0; i < items.Count; i++)
            ListShopItem[i].AssignData(items[i]);
    }

    public void ShowAllItems()
    {
        for (var i = 0; i < ListShopItem.Count; i++)
            ListShopItem[i].FadeIn(i * TileInterval);
        StartRoutine(RefreshLayout());
    }

    /// <summary>Lets the grid place the tiles and fit around them for a moment, then fades the group in.</summary>
    private IEnumerator<Wait> RefreshLayout()
    {
        Grid.FitsContent = Grid.Enabled = true;
        yield return Wait.Seconds(RefreshSeconds);
        Grid.FitsContent = Grid.Enabled = false;
        Node.Group.FadeTo(1, FadeSeconds).Eased(Ease.OutQuart);
    }

    private void Colour(Sprite title, Color panel, Color stars, string text)
    {
        TitleBackgroundImg.Sprite = title;
        ContentPnl.Color = panel;
        StarPatternImg.Color = stars;
        TitleTxt.Text = text;
    }
}
