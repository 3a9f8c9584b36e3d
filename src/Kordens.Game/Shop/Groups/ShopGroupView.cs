namespace Kordens.Game.Shop;

/// <summary>The title and panel of a group.</summary>
public class GroupViewBase : Component
{
    public required Label TitleTxt { get; init; }

    /// <summary>Holds the tiles.</summary>
    public required Frame ContentPnl { get; init; }

    public required Picture ContentBackgroundImg { get; init; }

    protected ShopGroup? _shopGroup;

    public virtual void AssignData(ShopGroup shopGroup) => _shopGroup = shopGroup;

    public virtual void Display() => TitleTxt.Text = _shopGroup?.GroupTitle ?? "";
}

/// <summary>A group's title in the colours of its kind: gold for coins, violet for gems, blue for chests.</summary>
public sealed class ShopGroupView : GroupViewBase
{
    public required Picture TitleBackgroundImg { get; init; }

    /// <summary>The stars scattered about the title.</summary>
    public required Picture StarPatternImgTop { get; init; }

    public override void Display()
    {
        base.Display();
        var (title, ribbon, panel, stars) = _shopGroup?.GroupType switch
        {
            ShopGroupType.CHEST => ("Chests", Tone.Blue, Palette.PaleBlue, Palette.PaleBlue),
            ShopGroupType.GEM => ("Gems", Tone.Violet, Palette.Lavender, Palette.Lavender),
            ShopGroupType.COIN => ("Coins", Tone.Gold, Palette.PaleGold, Palette.Gold),
            _ => (null, Tone.Red, Color.White, Color.White),
        };
        if (title is null)
            return;

        TitleTxt.Text = title;
        TitleBackgroundImg.Sprite = Kit.Sprite($"ribbons/{Kit.Name(ribbon)}");
        ContentBackgroundImg.Tinted(panel);
        StarPatternImgTop.Color = stars;
    }
}
