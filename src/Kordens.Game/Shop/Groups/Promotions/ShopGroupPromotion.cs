namespace Kordens.Game.Shop;

/// <summary>A banner group of the goods of a promotion: a chest, gems and gold, under a starry title.</summary>
public sealed class ShopGroupPromotion : Component
{
    public required Label TitleTxt { get; init; }
    public required Picture TitleBackgroundImg { get; init; }
    public required Picture StarPatternImg { get; init; }

    public Color TitleColor { get; init; } = Color.White;
    public Color TitleBackgroundColor { get; init; } = Palette.Orange;
    public Color StarPatternColor { get; init; } = Palette.PaleGold;

    public required PromotionChest Chest { get; init; }
    public required PromotionGem Gem { get; init; }
    public required PromotionGold Gold { get; init; }

    /// <summary>Colours the title, its background and the stars in the group's own colours.</summary>
    public void Init()
    {
        TitleTxt.Color = TitleColor;
        TitleBackgroundImg.Color = TitleBackgroundColor;
        StarPatternImg.Color = StarPatternColor;
    }
}

/// <summary>The chest of a promotion, with its name and number.</summary>
public sealed class PromotionChest : Component
{
    public required Label _txt_Name { get; init; }
    public required Label _txt_Number { get; init; }
    public required Picture _img_IconChest { get; init; }

    /// <summary>The chest is drawn as its template has it.</summary>
    public void Init() { }
}

/// <summary>The gems of a promotion.</summary>
public sealed class PromotionGem : Component
{
    public required Label _txt_Number { get; init; }
    public required Picture _img_IconGem { get; init; }
}

/// <summary>The gold of a promotion.</summary>
public sealed class PromotionGold : Component
{
    public required Label _txt_Number { get; init; }
    public required Picture _img_IconGold { get; init; }
}
