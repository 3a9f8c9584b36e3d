/*
 * Builds and fills a card cell for a shop page, where a CardItem decides the picture and the
 * separately set Rarity decides the stars. SetEnableContent and ReloadContent both end in
 * PullDataAndShow, which stores the card, finds the star row under the node, sets the picture and
 * draws the stars through PreLoad. Rarity has to be set before that call, or the stars show the
 * earlier number until PreLoad runs again. UpdateItem runs PreLoad too, so a later change of
 * Rarity is picked up there.
 */
namespace Kordens.Game.Progression;

/// <summary>A card as a shop page shows it: its picture and its rarity's stars, with no bar and no taps.</summary>
public sealed class ShopTabItemCardController : Component
{
    private const string EmptySlot = "EMPTY\nSLOT";

    /// <summary>
    /// Scratch list that GrayScaleImage fills and empties within one call, so the cell holds on to
    /// no pictures between calls.
    /// </summary>
    private readonly List<Visual> _images = [];

    public required Label TxtEmptyLocalized { get; init; }

    public required Picture ImageCardIcon { get; init; }

    public required Node ContentNormal { get; init; }

    /// <summary>The number of stars, which the shop page sets.</summary>
    public int Rarity { get; set; }

    public CardItem? _dataShow { get; private set; }

    /// <summary>
    /// Null until the first PullDataAndShow; PreLoad draws nothing before then.
    /// </summary>
    public CardTabStarRageInterface? _cardTabStarRageInterface { get; private set; }

    public UICardState? _masterController { get; private set; }

    /// <summary>
    /// The parts scale with the width: a cell 200 wide gets a picture of 160 and a star size of 32.
    /// </summary>
    public static ShopTabItemCardController Build(Vector2 size)
    {
        var picture = Icons.Empty(size.X * 0.8f);
        var stars = CardTabStarRageInterface.Build(starSize: size.X * 0.16f);
        var card = Cards.Frame(Tone.Blue, size, picture.At(0, size.Y * 0.04f), footerHeight: size.Y * 0.16f);
        card.Footer.With(stars);
        var empty = Labels.Title("", size.X * 0.16f).Stretched(size.X * 0.1f).Shrinking();
        var normal = Layouts.Layer("Normal", card.Frame);
        return Layouts
            .Holder("ShopCard", normal, empty)
            .Sized(size)
            .Node.Add(
                new ShopTabItemCardController
                {
                    TxtEmptyLocalized = empty,
                    ImageCardIcon = picture,
                    ContentNormal = normal.Node,
                }
            );
    }

    public CardItem? getCardItemShow() => _dataShow;

    public void PullDataAndShow(CardItem card)
    {
        _dataShow = card;
        _cardTabStarRageInterface = Node.GetInChildren<CardTabStarRageInterface>(includeInactive: true);
        TxtEmptyLocalized.Text = EmptySlot;
        ImageCardIcon.Sprite = ResourceManager.Instance.GetCardIcon(DesignContainer.ConvertTrapID(card.CardType));
        PreLoad();
    }

    public void PreLoad() => _cardTabStarRageInterface?.UpdateDataAndShow(Rarity, nativeSize: true);

    public void UpdateItem(float seconds) => PreLoad();

    public void SetEnableContent(CardItem card, UICardState? screen)
    {
        _masterController = screen;
        PullDataAndShow(card);
    }

    public void ReloadContent(CardItem card) => PullDataAndShow(card);

    /// <summary>Forgets the card without redrawing.</summary>
    public void SetEmptyContent() => _dataShow = new CardItem { CardType = enumCardType.None };

    /// <summary>Greys every picture of the cell, or gives them all their colour back.</summary>
    public void GrayScaleImage(bool enable)
    {
        Node.GetAllInChildren(_images);
        foreach (var image in _images)
            image.Grey = enable;
        _images.Clear();
    }

    public void ResetTabCard(UICardState? screen) { }
}
