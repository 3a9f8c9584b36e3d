/*
 * Shows one of four prebuilt sale views and passes clicks on the group's button to it. Init takes
 * the offer type, links the views to this group, switches the matching one on and lets it load its
 * offer. The view reports through _IsBought whether there was one, and the group hides if not.
 * Later the view itself hides the group, through the links set here, when its window ends without
 * a successor or the item is bought.
 */
namespace Kordens.Game.Shop;

/// <summary>A group of the page with one item on sale: a racer, a pet or boots. It hides while nothing is offered.</summary>
public sealed class ShopGroupSaleOffer : Component
{
    private LocalizedStringRefExtend? _titleLocalizeRef;

    public SALE_OFF_TYPE TypeSaleOff { get; private set; }

    public required Label _txt_Title { get; init; }
    public required SaleOfferCard _group_card { get; init; }
    public required SaleOfferCharacter _group_character { get; init; }
    public required SaleOfferPet _group_pet { get; init; }
    public required SaleOfferShoes _group_shoes { get; init; }
    public required Picture _title_backgroundImage { get; init; }
    public required Picture _content_backgroundImage { get; init; }

    /// <summary>The button that covers the offer.</summary>
    public required Node Button { get; init; }
    public required Sprite CharacterTitleBG { get; init; }
    public required Sprite PetTitleBG { get; init; }
    public Color _title_ColorText { get; init; } = Color.White;
    public Color CharacterContentColor { get; init; } = Palette.PaleGold;
    public Color PetContentColor { get; init; } = Palette.PaleBlue;

    /// <summary>
    /// Null until Init has run, so an earlier click does nothing.
    /// </summary>
    public SaleOfferItem? ShownView { get; private set; }

    public void Init(SALE_OFF_TYPE type)
    {
        _titleLocalizeRef = new();
        TypeSaleOff = type;
        Button.Name = $"SaleOffer {type}";
        SaleOfferItem[] views = [_group_card, _group_character, _group_pet, _group_shoes];
        // The links must be set before view.Init below, because the racer's Init writes its name
        // into this group's title through _ParentShopGroup.
        foreach (var each in views)
        {
            each.Node.SetActive(false);
            (each._ParentShopGroup, each._ParentTransform) = (this, Node);
        }

        SaleOfferItem view = type switch
        {
            SALE_OFF_TYPE.CHARACTER => _group_character,
            SALE_OFF_TYPE.SHOES => _group_shoes,
            SALE_OFF_TYPE.PET => _group_pet,
            _ => _group_card,
        };
        // The racer has no key: its view has already put the racer's name in the title, and a text
        // set here would overwrite it.
        var titleKey = type switch
        {
            SALE_OFF_TYPE.CHARACTER => null,
            SALE_OFF_TYPE.SHOES => LOCALIZE_CONSTANT.SALE_OFFER_SHOES_TITLE,
            SALE_OFF_TYPE.PET => LOCALIZE_CONSTANT.SALE_OFFER_PET_TITLE,
            _ => LOCALIZE_CONSTANT.SALE_OFFER_CARD_TITLE,
        };
        var isRacer = type == SALE_OFF_TYPE.CHARACTER;
        _title_backgroundImage.Sprite = isRacer ? CharacterTitleBG : PetTitleBG;
        _content_backgroundImage.Tinted(isRacer ? CharacterContentColor : PetContentColor);
        ShownView = view;
        view.Node.SetActive(true);
        view.Init();
        if (type != SALE_OFF_TYPE.CARD && view._IsBought)
            Node.SetActive(false);

        if (titleKey is not null)
        {
            _titleLocalizeRef.Key = titleKey;
            _titleLocalizeRef.GetCacheString(text => _txt_Title.Text = text);
        }
        _txt_Title.Color = _title_ColorText;
    }

    /// <summary>The group's button.</summary>
    public void OnClickItem()
    {
        // A press that is part of a drag, such as scrolling the page, must not open the buy box.
        if (!Pointers.IsDragging && TypeSaleOff != SALE_OFF_TYPE.CARD)
            ShownView?.Buy();
    }
}
