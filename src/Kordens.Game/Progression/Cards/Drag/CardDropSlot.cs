namespace Kordens.Game.Progression;

/// <summary>A deck slot that a carried card can be let go over: the slot is tapped right after the card.</summary>
public sealed class CardDropSlot : BaseDropObject
{
    public CardTabItemCardController? _cardData { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        _slotID = GameContant.CARD_SLOT;
        _cardData ??= Node.Get<CardTabItemCardController>();
    }

    public override void BeginDrop()
    {
        base.BeginDrop();
        _cardData?.OnClickCard();
    }
}
