namespace Kordens.Game.Shop;

/// <summary>One pack of a group: what it gives, what it costs, and its badge. A touch that is not a drag buys it.</summary>
public sealed class ShopItemControllerNew : Component
{
    private const float RevealSeconds = 0.25f;

    private ShopData? _shopData;
    private bool _shouldPlayDisplaySound;
    private bool _listensToMenu;

    public required ItemShopContentView ItemShopContentView { get; init; }
    public required ItemShopCostView ItemShopCostView { get; init; }
    public required ItemShopPropertyView ItemShopPropertyView { get; init; }

    /// <summary>The part that pops in when the tile is revealed.</summary>
    public required AnimatedPanel ItemUIElement { get; init; }
    public required Frame ShopRectTransform { get; init; }

    /// <summary>The button that covers the tile.</summary>
    public required Node BuyButton { get; init; }

    public Group ShopItemCanvasGroup => Node.Group;

    /// <summary>The element's name: the pack's id, with "_DIALOG" in the buy box.</summary>
    public string ElementName => ItemUIElement.Node.Name;

    public ShopData? ShopData => _shopData;

    /// <summary>The picture of the goods, for the buy box.</summary>
    public Sprite? ItemImage => ItemShopContentView.ItemImage.Sprite;

    /// <summary>The localised name of the pack, for the buy box.</summary>
    public string ItemName => ItemShopContentView.localizeItemName;

    protected override void OnStart() => _shouldPlayDisplaySound = true;

    protected override void OnDestroy()
    {
        if (_listensToMenu)
            GameManagerController.UIMainMenu?.RemoveMenuStateChangeCallback(UpdateMenuState);
    }

    public void AssignData(ShopData shopData)
    {
        _shopData = shopData;
        ItemUIElement.Node.Name = shopData.ID;
        BuyButton.Name = $"Pack {shopData.ID}";
        var item = shopData.ShopContainer.ContainerItems[0];
        ItemShopContentView.AssignData(item);
        ItemShopCostView.AssignData(item);
        ItemShopPropertyView.AssignData(shopData.ShopPropertyData);
        if (GameManagerController.UIMainMenu is { } menu)
        {
            menu.RemoveMenuStateChangeCallback(UpdateMenuState);
            menu.AddMenuStateChangeCallback(UpdateMenuState);
            _listensToMenu = true;
        }
    }

    /// <summary>Tiles revealed while the player is on another tab stay silent.</summary>
    public void UpdateMenuState(SceneState state)
    {
        if (state != SceneState.SHOP)
            _shouldPlayDisplaySound = false;
    }

    public IEnumerator<Wait> Display()
    {
        DisplayViews();
        yield return Wait.Tick;
        yield return Wait.Tick;
        if (ItemUIElement.IsShown)
            yield break;

        ItemUIElement.Show(instant: !Node.IsActive);
        ShopItemCanvasGroup.Interactable = ShopItemCanvasGroup.BlocksHits = true;
        yield return Wait.Seconds(RevealSeconds);
        if (_shouldPlayDisplaySound)
        {
            Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);
            _shouldPlayDisplaySound = false;
        }
    }

    public void DisplayInstant()
    {
        DisplayViews();
        ItemUIElement.Show(instant: true);
    }

    /// <summary>The tile's button.</summary>
    public void OnShopItemTouch()
    {
        if (!Pointers.IsDragging)
            PurchaseManager.Instance.Buy(_shopData, ShopRectTransform);
    }

    /// <summary>Turns the tile into the buy box's picture of a pack: the goods alone, with no price or badge.</summary>
    public void AssignDataForBuyDialog(ShopData shopData)
    {
        _shopData = shopData;
        ItemUIElement.Node.Name = shopData.ID + "_DIALOG";
        ItemShopContentView.AssignData(shopData.ShopContainer.ContainerItems[0]);
        ItemShopContentView.ItemBackgroundImage.Node.SetActive(false);
        ItemShopCostView.Node.SetActive(false);
        ItemShopPropertyView.Node.SetActive(false);
        ItemShopContentView.Display();
        ItemUIElement.Show(instant: true);
    }

    private void DisplayViews()
    {
        ItemShopContentView.Display();
        ItemShopCostView.Display();
        ItemShopPropertyView.Display();
    }
}
