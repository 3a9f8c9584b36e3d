/*
 * Shows one deck of the list in three reusable cells and keeps the deck buttons in step with it.
 * PullDataAndShow has to come first: it stores the list and the screen, builds the cells once, and
 * lets ReloadListShowData find the deck in use. From then on _currentDeskShow is the index that
 * slots and buttons are drawn from, and OnClickButtonDeskCard changes it, records the choice and
 * ends edit mode. UpdateManager redraws the cells' bars and stars, and a BEGIN_DRAG event can
 * switch edit mode on.
 */
namespace Kordens.Game.Progression;

/// <summary>The deck in use: its three slots, the buttons that choose one of the three decks, and edit mode.</summary>
public sealed class CardTabBattleDeckManager : Component
{
    private const int SlotCount = 3;

    /// <summary>
    /// Filled by the first PullDataAndShow and reused afterwards. A cell's index here is also its
    /// card's index in the deck's ListCard.
    /// </summary>
    private readonly List<CardTabItemCardController> _listCardItemShow = [];
    /// <summary>
    /// The caller's own list, not a copy, so padding a short deck changes the caller's deck too.
    /// </summary>
    private List<BattleDeck>? _listDataShow;

    public required Func<CardTabItemCardController> CellTemplate { get; init; }

    public required Frame ParentTransformFillContentCardItem { get; init; }

    public required Sprite ButtonSpriteDeskSelect { get; init; }

    public required Sprite ButtonSpriteDeskNormal { get; init; }

    public required IReadOnlyList<Picture> ListButtonDesk { get; init; }

    public required Label TextTitleBattleDeck { get; init; }

    public required CardTabEditController CardTabEditControllerScript { get; init; }

    public required CardTabEffectTransitionTab CardTabEffectTransitionTabController { get; init; }

    public int _currentDeskShow { get; private set; }

    public UICardState? _masterController { get; private set; }

    public IReadOnlyList<CardTabItemCardController> GetListCardShow() => _listCardItemShow;

    public void PullDataAndShow(List<BattleDeck> listDataInput, UICardState controller)
    {
        _masterController = controller;
        CardTabEditControllerScript.SetMasterController(controller);
        _listDataShow = listDataInput;
        if (_listCardItemShow.Count == 0)
        {
            for (var slot = 0; slot < SlotCount; slot++)
            {
                var cell = CellTemplate();
                ParentTransformFillContentCardItem.With(cell);
                cell.Node.Frame.AnchoredPosition = Vector2.Zero;
                cell.SetMasterController(controller);
                cell.SetEmptyContent();
                cell._IsDraggable = false;
                // Goes on the cell's own node, because CardDropSlot looks there for the cell that
                // it taps when a card is dropped.
                cell.Node.Add(new CardDropSlot());
                _listCardItemShow.Add(cell);
            }
        }
        else
        {
            foreach (var cell in _listCardItemShow)
            {
                cell.Node.Frame.AnchoredPosition = Vector2.Zero;
                cell.SetEmptyContent();
            }
        }

        ReloadListShowData();
    }

    public void ReloadListShowData()
    {
        // No list and no deck in use both give -1, and then slots and buttons are left as they
        // are. After PullDataAndShow that means empty slots.
        var inUse = _listDataShow?.FindIndex(deck => deck.IsUsing) ?? -1;
        if (inUse < 0)
            return;

        _currentDeskShow = inUse;
        GetDataFollowDeskWant(inUse, _listDataShow![inUse]);
        ReloadButtonSprite();
    }

    /// <summary>Shows a deck in the slots. A stored deck shorter than three reads as ending in empty slots.</summary>
    public void GetDataFollowDeskWant(int indexDesk, BattleDeck? battleDeck)
    {
        // An empty list has to stop here: the upper bound below would be -1, and Math.Clamp throws
        // when that lies under 0.
        if (_listDataShow is not { Count: > 0 } decks)
            return;

        // An index outside the list is moved to the nearest deck: with three decks, 5 gives the
        // last and -1 the first.
        var deck = decks[Math.Clamp(indexDesk, 0, decks.Count - 1)];
        PadToSlots(deck);
        for (var slot = 0; slot < _listCardItemShow.Count; slot++)
        {
            var type = slot < deck.ListCard.Count ? deck.ListCard[slot] : enumCardType.None;
            _listCardItemShow[slot].ShowCardOrEmpty(SaveManager.Instance.GetCard(type));
        }
    }

    /// <summary>
    /// Refills the slots as well as the buttons, so one call after a change of _currentDeskShow
    /// brings both into line.
    /// </summary>
    public void ReloadButtonSprite()
    {
        GetDataFollowDeskWant(_currentDeskShow, null);
        for (var index = 0; index < ListButtonDesk.Count; index++)
            ListButtonDesk[index].Sprite = index == _currentDeskShow ? ButtonSpriteDeskSelect : ButtonSpriteDeskNormal;
    }

    /// <summary>
    /// Does nothing for the deck already shown, or before PullDataAndShow has given a screen.
    /// </summary>
    public void OnClickButtonDeskCard(int number)
    {
        if (number == _currentDeskShow || _masterController is not { } screen)
            return;

        var old = _currentDeskShow;
        _currentDeskShow = number;
        // Called while the slots still hold the old deck; its counterpart below follows once they
        // hold the new one. This order has to stay if the effect is to have both sides.
        CardTabEffectTransitionTabController.SetPreloadOld();
        ReloadButtonSprite();
        SaveGameHelper.SetCurrentUseBattleCard(SaveManager.Instance.MainData, number);
        screen.ClearModeEditInTabAllCard();
        // Does nothing outside edit mode. Within it, this also marks the data for saving, so
        // changing decks closes an edit just as confirming does.
        CardTabEditControllerScript.SetDisableEditMode();
        CardTabEffectTransitionTabController.SetPreloadNewAndShowEffect(
            number > old ? MoveDirection.TO_LEFT : MoveDirection.TO_RIGHT
        );
        screen._cardTabAllCardManager.ReloadCurrentListCard();
    }

    public void UpdateManager(float seconds)
    {
        foreach (var cell in _listCardItemShow)
            cell.PreLoad();
    }

    public void ShowEffectCardShakingInItemCanSwap()
    {
        foreach (var cell in _listCardItemShow)
            cell.CardTabItemEffectShakingScript.ShowEffectDelay();
    }

    public void ClearEffectCardShakingInItem()
    {
        foreach (var cell in _listCardItemShow)
            cell.CardTabItemEffectShakingScript.StopEffect();
    }

    /// <summary>
    /// Only a drag that carries needPass starts edit mode; for others, or without a screen, the
    /// event is ignored.
    /// </summary>
    public void ActionDragBegin(bool needPass)
    {
        if (!needPass || _masterController is not { } screen)
            return;

        screen.SetPassThroughtOnceClick();
        CardTabEditControllerScript.SetEnableEditMode();
    }

    protected override void OnEnable() => AddListener<bool>(this, EVENT_NAME.BEGIN_DRAG, ActionDragBegin);

    protected override void OnDisable() => RemoveListener<bool>(this, EVENT_NAME.BEGIN_DRAG, ActionDragBegin);

    /// <summary>So that every slot on show is a slot of the stored deck, which the deck rules can then fill.</summary>
    private static void PadToSlots(BattleDeck deck)
    {
        // A deck of one card gains two None entries; a deck of three or more is not touched.
        while (deck.ListCard.Count < SlotCount)
            deck.ListCard.Add(enumCardType.None);
    }
}
