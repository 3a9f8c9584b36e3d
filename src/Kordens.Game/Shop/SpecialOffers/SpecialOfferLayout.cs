/*
 * Builds the node trees for the shop's special offers and attaches the controllers that drive
 * them. Build makes the whole group once, with an empty row; ShopSpecialOfferController then calls
 * Card, its default template, for each pack it has no card for, and the card calls Good for its
 * goods. Labels and pictures start blank here, and the controllers fill them through the
 * references handed over in the initialisers.
 */
namespace Kordens.Game.Shop;

public static class SpecialOfferLayout
{
    private static readonly Vector2 CardSize = new(1000, 600);
    private const float GoodSize = 190;

    public static ShopSpecialOfferController Build()
    {
        var title = Labels.GoldTitle("", 70);
        var subtitle = Labels.Title("", 38).Tinted(Palette.Lavender);
        var row = Layouts.Row(spacing: 40);
        var carousel = Layouts.Holder("Carousel", row).Sized(ShopGroupLayout.Width, CardSize.Y + 20).Clipped();
        // The controller is given the row, not the clipped window around it. The arrow nodes are
        // joined to no parent here, so the group shows no arrows.
        var scroll = carousel.Node.Add(
            new ScrollSelectController
            {
                _content = row.Node.Frame,
                _arowLeft = new Node("NoArrow").Group,
                _arowRigh = new Node("NoArrow").Group,
            }
        );
        var heading = Layouts.Column(0, title.Within(900), subtitle.Within(800));
        var group = Layouts.Column(6, heading, carousel).Named("SpecialOffers");
        group.Padding = new(0, 14);
        // Sits on the outermost node, so that deactivating the controller's node when there are no
        // offers hides the headings along with the carousel.
        return group.Node.Add(
            new ShopSpecialOfferController
            {
                TitleTxt = title,
                TitleDescTxt = subtitle,
                _OfferContent = row.Node.Frame,
                _scrollController = scroll,
            }
        );
    }

    public static SpecialOfferItemController Card()
    {
        var goods = Layouts.Row(26).At(0, 40);
        var sunburst = Lights.Sunburst(720, Palette.PaleGold.WithAlpha(0.45f)).At(0, 40).Untouchable();
        var bonus = Badges.Round(out var multiple, 132, Tone.Red).Anchored(Anchor.TopRight, -80, -70).Rotated(-12);
        // Replaces the size that the badge derived from its diameter, 132 × 0.62, or about 82.
        multiple.FontSize = 56;
        var attention = Labels.Title("", 44);
        var ribbon = Panels.Ribbon(attention, 480, Tone.Red).Anchored(Anchor.Top, y: -58);

        var clock = Icons.Of("clock", 60);
        var timeLeft = Labels.Title("", 40);
        var timer = Bars.Well(300, 72).With(Icons.Beside(clock, timeLeft)).Anchored(Anchor.BottomLeft, 170, 160);

        var oldPrice = Labels.Title("", 48).Tinted(Palette.Lavender);
        var strike = Picture.Solid(Palette.Red).Sized(150, 7).Rotated(-10).Untouchable();
        // The strike keeps its width of 150 however long the fitted price is.
        var worth = Layouts.Holder("Worth", oldPrice.Fitted(), strike).Sized(180, 70).Anchored(Anchor.Bottom, -310, 74);
        var price = Labels.Display("", 76);
        var buy = Kit.Picture("panels/green").Sized(400, 130).With(price.Stretched(20, 6, 20, 20).Shrinking());

        var fireworks = Layouts
            .Holder("Fireworks")
            .Untouchable()
            .Node.Add(
                new UIEffectFirework
                {
                    ParticleSystemFirework = "firework-2",
                    TuningNumberFirework = 6,
                    ListLocalPositionRandomFirework = [new(-330, 150), new(330, 150), new(-380, -40), new(380, -40)],
                }
            );
        var plate = Kit.Picture("panels/violet")
            .Sized(CardSize)
            .With(sunburst, fireworks, goods, timer, bonus, worth, buy.Anchored(Anchor.Bottom, 80, 66), ribbon);
        // Around copies the plate's size, so the plate must be sized first. The whole card takes
        // the click; the green plate with the price is only a picture.
        var button = Buttons.Around(plate).Named("SpecialOffer");
        // AddCard renames this outer node to the pack's ID, and ReInitialize finds the card again
        // by that name.
        var card = Layouts
            .Holder("Offer", button)
            .Sized(CardSize)
            .Node.Add(
                new SpecialOfferItemController
                {
                    TimeLeftTxt = timeLeft,
                    PriceTxt = price,
                    PriceOldTxt = oldPrice,
                    AttentionTxt = attention,
                    MultipleValueTxt = multiple,
                    _rectOfferContent = goods.Node.Frame,
                    Fireworks = fireworks,
                }
            );
        button.Clicked += card.OnSpecialOfferClick;
        return card;
    }

    /// <summary>
    /// Sprite and figure stay empty until OfferCardView.Initialize; the picture keeps its
    /// proportions within the 190 square, whatever sprite arrives.
    /// </summary>
    public static OfferCardView Good()
    {
        var picture = Icons.Empty(GoodSize);
        var value = Labels.GoldTitle("", 54);
        return Layouts
            .Column(0, picture, value.Within(GoodSize + 40))
            .Named("Good")
            .Node.Add(new OfferCardView { ItemImage = picture, txtValue = value });
    }
}
