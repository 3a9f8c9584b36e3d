namespace Kordens.Game.Shop;

/// <summary>One of the goods of a special offer: a pack's picture and how much it holds.</summary>
public sealed class OfferCardView : Component
{
    private const float ChestScale = 1.2f;
    private const float LargeScale = 1.7f;
    private const float SmallScale = 0.8f;

    /// <summary>Coin and gem heaps from this size on are drawn large already, and are shown smaller.</summary>
    private const int FirstLargeCoins = 5;
    private const int FirstLargeGems = 4;

    public required Picture ItemImage { get; init; }
    public required Label txtValue { get; init; }

    /// <summary>
    /// How much the picture would be enlarged for its heap, where heaps are drawn at different sizes. Ours all share
    /// one design size, so the card shows them alike and only keeps the figure.
    /// </summary>
    public float IconScale { get; private set; } = 1;

    public void Initialize(ShopItemData.ItemDataType itemDataType, string packid, int value)
    {
        switch (itemDataType)
        {
            case ShopItemData.ItemDataType.CHEST:
                txtValue.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
                SetChestIcon(packid);
                break;
            case ShopItemData.ItemDataType.GEM:
                SetGemIcon(packid);
                txtValue.SetNumber(value);
                break;
            case ShopItemData.ItemDataType.COIN:
                SetCoinIcon(packid);
                txtValue.SetNumber(value);
                break;
        }
    }

    public void SetCoinIcon(string id) => SetPackIcon(id, GetSpriteCoinBasedOnID, FirstLargeCoins);

    public void SetGemIcon(string id) => SetPackIcon(id, GetSpriteGemBasedOnID, FirstLargeGems);

    public void SetChestIcon(string store_id)
    {
        ItemImage.Sprite = GetSpriteChestBasedOnID(store_id);
        Scale(ChestScale);
    }

    public Sprite? GetSpriteCoinBasedOnID(int id) => PackIcons.Coins(id);

    public Sprite? GetSpriteGemBasedOnID(int id) => PackIcons.Gems(id);

    public Sprite? GetSpriteChestBasedOnID(string id) => PackIcons.Chest(id);

    private void SetPackIcon(string id, Func<int, Sprite?> icon, int firstLarge)
    {
        if (PackIcons.SizeOf(id) is not { } size)
            return;

        ItemImage.Sprite = icon(size);
        Scale(size < firstLarge ? LargeScale : SmallScale);
    }

    private void Scale(float scale) => IconScale = scale;
}
