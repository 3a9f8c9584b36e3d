/*
 * Builds the purchase box and hands its parts to a UIDialogTypeBuy, which fills and drives them. A
 * clipped stage holds two sliding panels: the goods, with room for a picture and name, a daily
 * deal or a pack, and the contents of a chest. The info button calls ButtonShowInfo on that
 * component, which owns both panels. Texts and pictures start empty here.
 */
namespace Kordens.Game.Menu;

/// <summary>The box that confirms a purchase.</summary>
internal static class BuyBoxLayout
{
    /// <summary>
    /// Four cards of 170 with gaps of 16 take 4 × 170 + 3 × 16 = 728 of the inset's 770, so a fifth
    /// would not fit in the row.
    /// </summary>
    private const int RarityLines = 4;

    public static UIDialogTypeBuy Build()
    {
        var picture = Icons.Empty(400);
        var name = Labels.Title("", 64).Within(680);
        var deal = ShopDailyItem.Build();
        var pack = PackTileLayout.Build();
        var goods = SlidingPanel.Of(
            "Goods",
            DialogParts.Showcase(picture, 480).At(0, 46),
            name.Anchored(Anchor.Bottom, y: 62),
            deal,
            pack.Inactive()
        );

        var contents = ChestContents();
        var contentsPanel = SlidingPanel.Of("Contents", contents);
        // Shares its corner with the coin, so the two would overlap if shown together.
        var gem = Icons.Of("gem", 76).Anchored(Anchor.TopLeft, 62, -62);
        var coin = Icons.Of("coin", 76).Anchored(Anchor.TopLeft, 62, -62);
        var info = Buttons.Around(Icons.Of("info", 96)).Named("Contents").Anchored(Anchor.TopRight, -66, -66);
        // Clips the panels as they slide; the icons and the info button are added beside the
        // stage, so they neither move with a panel nor get cut off.
        var stage = Layouts.Layer("Stage", goods, contentsPanel).Clipped();
        var (buy, second) = (DialogParts.FirstButton(), DialogParts.SecondButton());
        var frame = DialogParts.Frame(
            960,
            Panels.SandInset(770, 600).With(stage, gem, coin, info).Pinned(Anchor.Top, y: -10),
            DialogParts.ButtonRow(buy, second)
        );

        var box = frame.Box.Node.Add(
            new UIDialogTypeBuy
            {
                _txt_Title = frame.Title,
                _Item_Img = picture,
                _Item_Name = name,
                _Button_1_Buy = buy,
                _Button_2_Buy = second,
                _GemIcon = gem.Node,
                _CoinIcon = coin.Node,
                _ShopDailyItem = deal,
                _ShopItem = pack,
                Goods = goods,
                Contents = contentsPanel,
                UiDialogTypeBuyInfoComponent = contents,
                ButtonInfo = info.Node,
            }
        );
        // Can be wired only now, because the handler belongs to the component just added.
        info.Clicked += box.ButtonShowInfo;
        return box;
    }

    private static UIDialogTypeBuy_Info ChestContents()
    {
        var coins = Labels.Title("", 60);
        // The list is made at once because it is read twice, for the row and for ListItem; a lazy
        // sequence would build a second set of cards, and the component would fill ones that are
        // not on screen.
        var lines = Enumerable.Range(0, RarityLines).Select(_ => RarityLine()).ToList();
        return Layouts
            .Layer(
                "Info",
                Labels.Heading(Localisation.Get("MENU_CHEST_LEAST_COINS")).Within(480).At(0, 226),
                Icons.Beside(Icons.Of("coin", 92), coins).At(0, 138),
                Labels.Heading(Localisation.Get("MENU_CHEST_CARDS")).Within(680).At(0, 30),
                Layouts.Row(16, [.. lines]).At(0, -140)
            )
            .Node.Add(new UIDialogTypeBuy_Info { txt_GoldNumber = coins, ListItem = lines });
    }

    private static UIDialogTypeBuy_Info_Item RarityLine()
    {
        var stars = CardTabStarRageInterface.Build(starSize: 34);
        var card = Cards.Frame(Tone.Green, new(170, 236), Labels.Display("?", 110), footerHeight: 44);
        card.Footer.With(stars);
        return card.Frame.Node.Add(new UIDialogTypeBuy_Info_Item { group_star = stars, img_CardRarity = card.Face });
    }
}
