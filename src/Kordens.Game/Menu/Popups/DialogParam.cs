namespace Kordens.Game.Menu;

/// <summary>The kind of a pop-up, which decides what its first button does.</summary>
public enum DialogType
{
    Warning,
    WarningCoin,
    WarningGem,
    BuyCharacter,
    BuyBoot,
    BuyPet,
    UnlockSkin,
    WarningStopSearchGame,
    YesOnly,
    UnlockNewArena,
    NoInternet,
    BuyShop,
    BuyDaily,
    MaxChestCollectToday,
    QuitGame,
    Rating,
    NONE = 999,
}

/// <summary>The layout of a pop-up.</summary>
public enum DialogTypeBox
{
    Buy,
    Info,
    AnouNewArena,
    MaxChestCollectToday,
    Rating,
}

/// <summary>What a pop-up shows besides its title and message. As it comes, a message with OK and No.</summary>
public sealed record DialogParam
{
    /// <summary>The price in coins. For a pack or a daily deal, 1 only says that coins are the currency.</summary>
    public int Coin { get; init; }

    /// <summary>As <see cref="Coin"/>.</summary>
    public int Gem { get; init; }

    /// <summary>The price in money, when there is none in coins or gems.</summary>
    public int Cash { get; init; }

    /// <summary>The arena that has opened.</summary>
    public string arenaID { get; init; } = "";

    /// <summary>The boots, pet or character on sale. A character's id may be followed by "/" and more.</summary>
    public string itemID { get; init; } = "";

    /// <summary>How many uses of the boots or pet are bought.</summary>
    public int NumPurchase { get; init; } = 1;

    public DialogTypeBox DialogTypeBox { get; init; } = DialogTypeBox.Info;

    public bool _button_1 { get; init; } = true;

    public Sprite? _icon_1 { get; init; }

    public string _text_1 { get; init; } = ResourceManager.Instance.LocalizeOke.CacheString;

    public bool _button_2 { get; init; } = true;

    public Sprite? _icon_2 { get; init; }

    public string _text_2 { get; init; } = ResourceManager.Instance.LocalizeNo.CacheString;

    public ShopDailyItem? _ShopDailyItem { get; init; }

    public ShopData? _ShopData { get; init; }

    public string _ItemName { get; init; } = "";

    /// <summary>A box with only an OK button.</summary>
    public static DialogParam OneButton(DialogTypeBox box = DialogTypeBox.Info) =>
        new()
        {
            DialogTypeBox = box,
            _button_2 = false,
            _text_2 = "",
        };
}
