/*
 * Builds the node trees of the daily deals in code and hands their parts to the components that
 * fill them in. Build makes the section: a title, a countdown and an empty grid. Tile makes one
 * deal, with a card, a chest and a gift view stacked in the same space, and the card and chest
 * views share PriceBlock. Labels whose text depends on a deal start empty here, and the view
 * components write them later.
 */
namespace Kordens.Game.Shop;

public static class DailyDealLayout
{
    /// <summary>
    /// Used both for the grid's cells and for a tile's own layers, so the two stay in step. Three
    /// tiles across take 960 units before gaps and padding.
    /// </summary>
    public static readonly Vector2 TileSize = new(320, 440);
    private static readonly Vector2 CardSize = new(190, 250);
    /// <summary>
    /// Shared by the price, free and claimed plates, which stand at the same spot, so swapping one
    /// for another doesn't shift the layout.
    /// </summary>
    private static readonly Vector2 PricePlate = new(264, 92);

    public static ShopGroupDailyGift Build()
    {
        var grid = Layouts.Grid(3, TileSize, new(14, 18));
        grid.Padding = new(22, 20);
        var timeLeft = Labels.Title("", 40);
        var renews = Labels.Title(Localisation.Get("SHOP_DAILY_RENEWS"), 38).Tinted(Palette.Lavender);
        var timer = Layouts.Row(
            14,
            renews.Fitted(),
            Bars.Well(300, 72).With(Icons.Beside(Icons.Of("clock", 56), timeLeft))
        );
        var content = Layouts.Column(6, timer, grid);
        var (group, title, _, _) = ShopGroupLayout.Panel("DailyDeals", content);
        title.Text = Localisation.Get("SHOP_DAILY_TITLE");
        // The component gets the grid's own frame as its content parent, so that tiles added there
        // fall into the three columns. The grid holds no tiles yet.
        return group.Node.Add(
            new ShopGroupDailyGift
            {
                _txt_Title = title,
                TimeLeftTxt = timeLeft,
                ParentTransformShopContent = grid.Node.Frame,
            }
        );
    }

    public static ShopDailyItem Tile()
    {
        var background = Kit.Picture("panels/cream").Sized(TileSize);
        var card = CardView();
        var chest = ChestView();
        var gift = GiftView();
        // The background comes first so that the views draw over it. All three views are still
        // active at this point; the tile component receives each of them separately.
        var face = Layouts.Holder("Face", background, card, chest, gift).Sized(TileSize);
        // The button sits on the inner face, not on the outer Deal node, so its scale effect works
        // on the contents while the node placed in the grid keeps its size.
        var press = face.Node.Add(new ButtonEffect { _type = ButtonFX.Scale, _size = 0.94f });
        var tile = Layouts
            .Holder("Deal", face)
            .Sized(TileSize)
            .Node.Add(
                new ShopDailyItem
                {
                    TypeCard = card,
                    TypeChest = chest,
                    TypeCoin = gift,
                    _Button = press,
                    ImageBg = background,
                }
            );
        // Hooked up last because each needs the other: the tile takes the button when it is
        // created, and the handler belongs to the finished tile.
        press.Clicked += tile.OnShopItemTouch;
        return tile;
    }

    private static DailyItemTypeCard CardView()
    {
        var art = Icons.Empty(150);
        // Orange is only the starting face. DailyItemTypeCard.UpdateCardNum replaces the face and
        // the icon with those of the card on sale.
        var frame = Cards.Frame(Tone.Orange, CardSize, art, footerHeight: 40);
        var quantity = Labels.Title("", 44);
        var count = Badges
            .Pill(out var times, 118, 64, Tone.Red)
            .With(Layouts.Row(2, Labels.Title("x", 32), quantity.Fitted()))
            .Anchored(Anchor.Center, 96, 176)
            .Rotated(8);
        // The pill's built-in label is switched off because the row added to it shows a small "x"
        // and the quantity as separate labels.
        times.Node.SetActive(false);
        var points = Labels.Title("", 30);
        // The points label is part of the bar. With 12 points of a needed 20, UpdateCardNum writes
        // "12/20" and sets the bar to 0.6.
        var bar = Bars.Progress(Tone.Green, 250, 44, points);
        var (price, gem, gold, charged, group) = PriceBlock();
        return Layouts
            .Holder("Card", frame.Frame.At(0, 80), count, bar.Anchored(Anchor.Bottom, y: 128), group, charged)
            .Stretched()
            .Node.Add(
                new DailyItemTypeCard
                {
                    _txt_NumberCard = quantity,
                    _txt_CoinNumber = price,
                    _txt_BarPercent = points,
                    _img_BarCore = bar,
                    _txt_Charged = charged,
                    gemIcon = gem,
                    goldIcon = gold,
                    groupPrice = group.Node,
                    _img_CardIcon = art,
                    _CardFace = frame.Face,
                }
            );
    }

    private static DailyItemTypeChest ChestView()
    {
        var name = Labels.Title("", 40).Within(290);
        var picture = Icons.Empty(230);
        var (price, gem, gold, charged, group) = PriceBlock();
        // The glow is listed first so that it lies behind the picture, and is untouchable so that
        // it doesn't take presses meant for the tile's button.
        return Layouts
            .Holder(
                "Chest",
                Lights.Glow(300, 260, Palette.PaleGold.WithAlpha(0.8f)).At(0, 60).Untouchable(),
                picture.At(0, 60),
                name.Anchored(Anchor.Top, y: -36),
                group,
                charged
            )
            .Stretched()
            .Node.Add(
                new DailyItemTypeChest
                {
                    _txt_Title = name,
                    _txt_Gem = price,
                    _txt_Charged = charged,
                    _img_Chest = picture,
                    gemIcon = gem,
                    goldIcon = gold,
                    groupPrice = group.Node,
                }
            );
    }

    private static DailyItemTypeCoin GiftView()
    {
        var picture = Icons.Empty(230);
        var amount = Labels.Title("", 56).Within(290);
        var price = Labels.Title("", 40);
        var free = Labels.Display("", 60);
        var claimed = Labels.Title("", 48);
        var freePlate = Kit.Picture("panels/green").Sized(PricePlate).With(free.Stretched(16, 4, 16, 14).Shrinking());
        var claimedPlate = Kit.Picture("panels/grey")
            .Sized(PricePlate)
            .With(claimed.Stretched(16, 4, 16, 14).Shrinking());
        // The price label, the free plate and the claimed plate all stand at height 66 and all
        // start active. The component gets the label and both plate nodes so that it can switch
        // between them.
        return Layouts
            .Holder(
                "Gift",
                Lights.Sunburst(340, Palette.PaleGold.WithAlpha(0.6f)).At(0, 60).Untouchable(),
                picture.At(0, 60),
                amount.Anchored(Anchor.Bottom, y: 150),
                price.Anchored(Anchor.Bottom, y: 66),
                freePlate.Anchored(Anchor.Bottom, y: 66),
                claimedPlate.Anchored(Anchor.Bottom, y: 66)
            )
            .Stretched()
            .Node.Add(
                new DailyItemTypeCoin
                {
                    _txt_NumberCoin = amount,
                    _txt_Price = price,
                    _txt_Free = free,
                    _txt_Claim = claimed,
                    _image = picture,
                    FreePlate = freePlate.Node,
                    ClaimedPlate = claimedPlate.Node,
                }
            );
    }

    /// <summary>The price on a plate, and the label that takes its place once the deal is bought.</summary>
    private static (Label Price, Node Gem, Node Gold, Label Charged, Picture Group) PriceBlock()
    {
        // Both currency icons go on the plate, and DailyDealPriceView.PriceIn leaves one showing:
        // a gem price turns the gem on and the coin off.
        var price = Labels.Title("", 50);
        var gem = Icons.Of("gem", 60);
        var gold = Icons.Of("coin", 60);
        var plate = Kit.Picture("panels/green")
            .Sized(PricePlate)
            .With(Layouts.Row(8, gem, gold, price.Fitted()))
            .Anchored(Anchor.Bottom, y: 66);
        // Kept outside the plate, because SetCharged deactivates the plate's node and a label
        // inside would vanish with it. Callers must therefore add both to their holder. It starts
        // inactive, and Begin gives it its text.
        var charged = Labels.Title("", 48).Tinted(Palette.PaleGold).Anchored(Anchor.Bottom, y: 66).Inactive();
        return (price, gem.Node, gold.Node, charged, plate);
    }
}
