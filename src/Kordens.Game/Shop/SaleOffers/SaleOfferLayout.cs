/*
 * Builds the sale group with its four views, one per offer type, in the same holder under one
 * button. Build makes the racer, pet and boots visuals first, because each goes both into its
 * showcase and into the component that later loads its picture or animation. View lays out the
 * shared texts, prices and timer, then calls the given factory to create the component on the
 * finished root. The texts start empty; ShopGroupSaleOffer.Init picks the view to switch on and
 * has it fill them.
 */
namespace Kordens.Game.Shop;

/// <summary>A sale offer: the item on a pedestal at the left, and at the right its texts, prices and time left.</summary>
public static class SaleOfferLayout
{
    private static readonly Vector2 ContentSize = new(1000, 470);
    private const float InfoX = 190;

    public static ShopGroupSaleOffer Build()
    {
        var racer = CharacterUI.Create(scale: 1.25f);
        var pet = PetUI.Create(scale: 2.2f);
        var boots = Icons.Empty(260);
        // A card has neither showcase nor attribute icon, so its factory ignores both label
        // arguments.
        var card = View<SaleOfferCard>("Card", null, null, (parts, _, _) => Card(parts));
        var character = View<SaleOfferCharacter>(
            "Racer",
            Showcase(racer),
            null,
            (parts, _, _) => Character(parts, racer)
        );
        var petView = View<SaleOfferPet>(
            "Pet",
            Showcase(pet.At(0, 20)),
            "heart",
            (parts, quantity, attribute) => Pet(parts, quantity!, attribute!, pet)
        );
        var bootsView = View<SaleOfferShoes>(
            "Boots",
            Showcase(boots.At(0, 60)),
            "bolt",
            (parts, quantity, attribute) => Shoes(parts, quantity!, attribute!, boots)
        );

        var content = Layouts.Holder("Offer", card, character, petView, bootsView).Sized(ContentSize);
        var face = Buttons.Around(content).Named("SaleOffer");
        var (group, title, ribbon, panel) = ShopGroupLayout.Panel("SaleOfferGroup", face);
        var sale = group.Node.Add(
            new ShopGroupSaleOffer
            {
                _txt_Title = title,
                _group_card = card,
                _group_character = character,
                _group_pet = petView,
                _group_shoes = bootsView,
                _title_backgroundImage = ribbon,
                _content_backgroundImage = panel,
                CharacterTitleBG = Kit.Sprite("ribbons/gold"),
                PetTitleBG = Kit.Sprite("ribbons/blue"),
                Button = face.Node,
            }
        );
        // Subscribed last, because the handler belongs to the component, and that takes the
        // button's node when it is constructed.
        face.Clicked += sale.OnClickItem;
        return sale;
    }

    /// <summary>
    /// The two labels handed to make are null exactly when attributeIcon is null. That is why the
    /// pet and boots factories may use them with the null-forgiving operator, while the card and
    /// racer factories must not touch them.
    /// </summary>
    private static T View<T>(
        string name,
        Frame? showcase,
        string? attributeIcon,
        Func<SaleOfferParts, Label?, Label?, T> make
    )
        where T : SaleOfferItem
    {
        var cooldown = Labels.Title("", 38);
        var itemName = Labels.GoldTitle("", 56).Within(520);
        var description = Labels.Body("", 34).Tinted(Color.White).Wrapped(520, 110);
        var worth = Labels.Title("", 46).Tinted(Palette.Lavender);
        var salePrice = Labels.Display("", 70);
        // Both currencies get an icon for both prices. SaleOfferItem.ShowCurrency later switches
        // one pair on and the other off, so a view can change currency without being rebuilt.
        var (gemWorth, goldWorth) = (Icons.Of("gem", 52), Icons.Of("coin", 52));
        var (gemSale, goldSale) = (Icons.Of("gem", 76), Icons.Of("coin", 76));
        var strike = Picture.Solid(Palette.Red).Sized(170, 7).Rotated(-8).Untouchable();
        var worthRow = Layouts.Row(8, gemWorth, goldWorth, worth.Fitted());
        var saleRow = Layouts.Row(10, gemSale, goldSale, salePrice.Fitted());
        var timer = Bars.Well(330, 70)
            .With(Icons.Beside(Icons.Of("clock", 56), cooldown))
            .Pinned(Anchor.TopRight, -30, -26);
        var quantity = attributeIcon is null ? null : Labels.GoldTitle("", 80).Rotated(8);
        var attribute = attributeIcon is null ? null : Labels.Title("", 48);

        // With InfoX at 190, the struck-out worth is placed at x 20 (190 - 170) and the sale price
        // at 310 (190 + 120). Changing InfoX moves the texts, prices and attribute together, but
        // not the timer, which is pinned to the top right corner.
        var info = Layouts
            .Holder(
                "Info",
                itemName.Anchored(Anchor.Center, InfoX, 90),
                description.Anchored(Anchor.Center, InfoX, 10),
                Layouts.Holder("Worth", worthRow, strike).Sized(240, 70).Anchored(Anchor.Bottom, InfoX - 170, 110),
                Kit.Picture("panels/green").Sized(300, 120).With(saleRow).Anchored(Anchor.Bottom, InfoX + 120, 96),
                timer
            )
            .Stretched();
        var root = Layouts.Holder(name, info).Stretched();
        if (showcase is not null)
            root.With(showcase.Anchored(Anchor.Left, 220, -10));
        if (quantity is not null && attribute is not null)
        {
            root.With(quantity.Anchored(Anchor.Left, 360, 110));
            root.With(Icons.Beside(Icons.Of(attributeIcon!, 56), attribute).Anchored(Anchor.Bottom, InfoX + 120, 190));
            // Pets and boots show a quantity and an attribute instead of a description. The label
            // is hidden rather than left out, since SaleOfferParts needs one for every view.
            description.Node.SetActive(false);
        }

        var parts = new SaleOfferParts(
            cooldown,
            itemName,
            description,
            worth,
            salePrice,
            gemWorth.Node,
            gemSale.Node,
            goldWorth.Node,
            goldSale.Node
        );
        return root.Node.Add(make(parts, quantity, attribute));
    }

    private static Frame Showcase(Element item) =>
        Layouts.Holder(
            "Showcase",
            Lights.Sunburst(420, Palette.PaleGold.WithAlpha(0.5f)).At(0, 60).Untouchable(),
            Backdrops.Pedestal().Scaled(0.42f).At(0, -150),
            item.Node.Frame.At(0, -120)
        );

    private static SaleOfferCard Card(SaleOfferParts parts) => new() { Parts = parts };

    private static SaleOfferCharacter Character(SaleOfferParts parts, CharacterUI racer) =>
        new() { Parts = parts, _character_Ui = racer };

    private static SaleOfferPet Pet(SaleOfferParts parts, Label quantity, Label attribute, PetUI pet) =>
        new()
        {
            Parts = parts,
            _PetUI = pet,
            QuantityTxt = quantity,
            _AttributeTxt = attribute,
        };

    private static SaleOfferShoes Shoes(SaleOfferParts parts, Label quantity, Label attribute, Picture boots) =>
        new()
        {
            Parts = parts,
            _img_Shoes = boots,
            QuantityTxt = quantity,
            _AttributeTxt = attribute,
        };
}
