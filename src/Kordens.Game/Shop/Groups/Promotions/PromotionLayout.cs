/*
 * Builds a promotion banner and hands its labels and icons to ShopGroupPromotion and to one small
 * component for each of the three goods. Good stacks each icon over its number, and Build sets the
 * stacks in a row on the panel. The texts and the icons of the goods start empty and are not
 * filled here. The group's own colours are not applied either, until ShopGroupPromotion.Init is
 * called.
 */
namespace Kordens.Game.Shop;

/// <summary>A promotion: a chest, a heap of gems and a heap of gold side by side under a ribbon.</summary>
public static class PromotionLayout
{
    private const float GoodSize = 220;
    private static readonly Vector2 PanelSize = new(ShopGroupLayout.Width, 480);

    public static ShopGroupPromotion Build()
    {
        var chestName = Labels.GoldTitle("", 40);
        var chestNumber = Labels.Title("", 50);
        var chestIcon = Icons.Empty(GoodSize);
        var chest = Good("Chest", chestIcon, chestNumber, chestName);
        var gemNumber = Labels.Title("", 50);
        var gemIcon = Icons.Empty(GoodSize);
        var gem = Good("Gems", gemIcon, gemNumber);
        var goldNumber = Labels.Title("", 50);
        var goldIcon = Icons.Empty(GoodSize);
        var gold = Good("Gold", goldIcon, goldNumber);

        var sunburst = Lights.Sunburst(760, Palette.PaleGold.WithAlpha(0.4f)).At(0, -30).Untouchable();
        // The chest's caption may be 280 wide and the other two numbers 260, so with two gaps of
        // 40 the row needs at most 880 of the panel's 1040.
        var goods = Layouts.Row(40, chest, gem, gold).At(0, -30);
        var stars = Kit.Picture("light/stars").Sized(900, 90).Anchored(Anchor.Top, y: -110).Untouchable();
        var panel = Panels.Violet(PanelSize.X, PanelSize.Y).Pinned(Anchor.Bottom).With(sunburst, stars, goods);
        var title = Labels.Title("", 64);
        var ribbon = Panels.Ribbon(title, 700, Tone.Red).Pinned(Anchor.Top);
        // The 80 added to the height is the room in which the ribbon, pinned to the top, rises
        // above the panel, pinned to the bottom.
        var group = Layouts.Holder("Promotion", panel, ribbon).Sized(PanelSize.X, PanelSize.Y + 80);
        return group.Node.Add(
            new ShopGroupPromotion
            {
                TitleTxt = title,
                TitleBackgroundImg = ribbon,
                StarPatternImg = stars,
                Chest = chest.Node.Add(
                    new PromotionChest
                    {
                        _txt_Name = chestName,
                        _txt_Number = chestNumber,
                        _img_IconChest = chestIcon,
                    }
                ),
                Gem = gem.Node.Add(new PromotionGem { _txt_Number = gemNumber, _img_IconGem = gemIcon }),
                Gold = gold.Node.Add(new PromotionGold { _txt_Number = goldNumber, _img_IconGold = goldIcon }),
            }
        );
    }

    private static LineLayout Good(string name, Picture icon, Label number, Label? caption = null)
    {
        // The caption joins the column after the icon and the number and so stands below them;
        // null leaves it out, as for gems and gold.
        var good = Layouts.Column(0, icon, number.Within(GoodSize + 40)).Named(name);
        if (caption is not null)
            good.With(caption.Within(GoodSize + 60));
        return good;
    }
}
