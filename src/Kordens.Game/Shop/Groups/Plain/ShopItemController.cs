namespace Kordens.Game.Shop;

/// <summary>
/// A plain tile of gems or coins, with a money price, a name and a sale badge. A touch gives its amount at once and
/// sends it flying to the counter; there is no price to pay.
/// </summary>
public sealed class ShopItemController : Component
{
    private const float FadeSeconds = 0.5f;

    public required Label ValueTxt { get; init; }
    public required Label CostTxt { get; init; }
    public required Label NameTxt { get; init; }
    public required Label OldValueTxt { get; init; }
    public required Label SaleTxt { get; init; }
    public required Frame SalePnl { get; init; }
    public required Picture ItemImage { get; init; }
    public required Picture BackgroundImg { get; init; }

    /// <summary>Everything the tile shows, which its group fades in.</summary>
    public required Group DataGroup { get; init; }

    public required Sprite GemBackgroundSprite { get; init; }
    public required Sprite CoinBackgroundSprite { get; init; }
    public required Sprite GemValueSprite { get; init; }
    public required Sprite CoinValueSprite { get; init; }
    public required Picture ValueIconImg { get; init; }

    public ShopItemData? ItemData { get; private set; }

    public void AssignData(ShopItemData item)
    {
        ItemData = item;
        Node.Name = $"Tile {item.ItemID}";
        ValueTxt.Text = $"{item.ItemValue}";
        CostTxt.Text = PurchaseManager.MoneyText(item.ItemCost);
        NameTxt.Text = item.ItemName;
        OldValueTxt.Node.SetActive(item.IsSale);
        SalePnl.Node.SetActive(item.IsSale);
        if (item.IsSale)
        {
            OldValueTxt.Text = $"{item.ItemOldValue}";
            SaleTxt.Text = $"-%{item.SalePercent}";
        }

        switch (item.ItemType)
        {
            case ShopItemData.ItemDataType.GEM:
                if (GemSize(item.ItemID) is { } size)
                    ItemImage.Sprite = ResourceManager.Instance.GetShopIcon($"g_{size}");
                BackgroundImg.Sprite = GemBackgroundSprite;
                ValueIconImg.Sprite = GemValueSprite;
                break;
            case ShopItemData.ItemDataType.COIN:
                if (PackIcons.SizeOf(item.ItemID) is { } coins)
                    ItemImage.Sprite = PackIcons.Coins(coins);
                BackgroundImg.Sprite = CoinBackgroundSprite;
                ValueIconImg.Sprite = CoinValueSprite;
                break;
        }
    }

    /// <summary>The three sizes of gem heap: 1 for the ids with a 1 or a 2, 2 for a 3 or a 4, 3 for a 5 or a 6.</summary>
    public static int? GemSize(string id) => (PackIcons.SizeOf(id) + 1) / 2;

    /// <summary>Shows what the tile holds, after <paramref name="delay"/> seconds.</summary>
    public void FadeIn(float delay)
    {
        DataGroup.Settle(0);
        DataGroup.FadeTo(1, FadeSeconds).Eased(Ease.OutQuart).Delayed(delay);
    }

    /// <summary>The tile's button; a touch that ends a drag gives nothing.</summary>
    public void OnItemTouch()
    {
        if (!Pointers.IsDragging && ItemData is { } item)
            PurchaseManager.Instance.GiveWithoutPrice(item, Node.Frame);
    }
}

/// <summary>The empty place of a tile, in the look of the group it waits in.</summary>
public sealed class ShopItemHolderController : Component
{
    public required Picture HolderImage { get; init; }
    public required Sprite GemPlaceHolder { get; init; }
    public required Sprite CoinPlaceHolder { get; init; }

    /// <summary>Groups of other kinds keep the picture as it is.</summary>
    public void SetHolderImage(ShopGroupData.ShopGroupTypeEnum type)
    {
        if (type == ShopGroupData.ShopGroupTypeEnum.ShopGem)
            HolderImage.Sprite = GemPlaceHolder;
        else if (type == ShopGroupData.ShopGroupTypeEnum.ShopCoin)
            HolderImage.Sprite = CoinPlaceHolder;
    }
}
