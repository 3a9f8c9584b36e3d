/*
 * Joins the collection grid and the deck slots to the saved profile and to the event bus.
 * Initialize fills both managers once from the profile and, while the menu tutorial is unfinished,
 * prepares the tutorial's slots and tab. OnWake ties the edit, shaking, highlight and choice
 * events to handlers in this class, and OnDestroy unties them. The chosen cell in _cardItemLast
 * and the IsEditMode flag are shared by the selection and deck-editing code, which tells a deck
 * slot from a collection cell by looking for it among the deck manager's cells.
 */
namespace Kordens.Game.Progression;

/// <summary>
/// The card tab: the collection one family at a time, the deck in use under it, and the deck editor. It owns the
/// current choice and edit mode, and routes the tab's events.
/// </summary>
public sealed partial class UICardState : SideTab
{
    /// <summary>
    /// Counted after the first slot, so the slots at index 1 and 2 get the fake content.
    /// </summary>
    private const int TutorialFakeSlots = 2;

    /// <summary>
    /// The chosen cell, either a collection cell or a deck slot, and null when nothing is chosen.
    /// It is compared by reference, as a collection cell and a slot can show the same card type.
    /// </summary>
    private CardTabItemCardController? _cardItemLast;
    /// <summary>
    /// Reading the flag does not use it up; it stays set until ClearPassThroughtOnceClick is
    /// called.
    /// </summary>
    private bool _flagPassOnceClick;

    public required CardTabAllCardManager _cardTabAllCardManager { get; init; }

    public required CardTabBattleDeckManager _cardTabBattleDeckManager { get; init; }

    /// <summary>Above the grid: flying copies and dragged cards go here.</summary>
    public required Frame _rectTempCard { get; init; }

    public required CardTabEffectSwapItem EffectCardTabEffectSwapItem { get; init; }

    public required Node EditBtn { get; init; }

    public required Node ConfirmBtn { get; init; }

    public required Node ShieldTab { get; init; }

    public required Node ShieldFake { get; init; }

    public bool AlreadyInit { get; private set; }

    public bool IsAlreadyInit => AlreadyInit;

    /// <summary>
    /// The highlight code follows this flag, while CheckHaveEditMode asks the edit controller for
    /// its own. Setting it directly sends no event and leaves the choice and the shaking as they
    /// are; SetEditModeStatusDisable does the whole clean-up.
    /// </summary>
    public bool IsEditMode { get; set; }

    public override void Initialize()
    {
        // A repeated call runs only the base step, so the cells are not filled again and the
        // tutorial event is not sent twice.
        if (AlreadyInit)
        {
            base.Initialize();
            return;
        }

        AlreadyInit = true;
        base.Initialize();
        var profile = SaveManager.Instance.MainData;
        // The spreads hand each manager a new collection, so adding to or removing from the
        // profile's own lists later does not change what was passed here.
        _cardTabAllCardManager.PullDataAndShow([.. profile.ListCard], this);
        _cardTabBattleDeckManager.PullDataAndShow([.. profile.BattleDeck], this);
        if (profile.Meta.HasFinishMenuTutorial)
            return;

        foreach (var slot in _cardTabBattleDeckManager.GetListCardShow().Skip(1).Take(TutorialFakeSlots))
            slot.EnableFakeContent();
        _cardTabAllCardManager.OnClickShowTabCard((int)TabCardMenu.AttackTabEnum);
        DispatchAll(EVENT_NAME.TUT_MENU_READY);
    }

    public override void Show(MoveDirection direction)
    {
        base.Show(direction);
        DOFadeALLCards(1, _timeFX);
    }

    public override void Hide(MoveDirection direction)
    {
        base.Hide(direction);
        DOFadeALLCards(0, _timeFX);
        _cardTabAllCardManager.AlreadySeenThisTab();
    }

    public void UpdateManager(float timeUpdate)
    {
        _cardTabAllCardManager.UpdateManager(timeUpdate);
        _cardTabBattleDeckManager.UpdateManager(timeUpdate);
    }

    public CardTabItemCardController? GetCurrentSelect() => _cardItemLast;

    public bool GetStatusPassThroughtOnceClick() => _flagPassOnceClick;

    public void SetPassThroughtOnceClick()
    {
        _flagPassOnceClick = true;
        Log.Info("FlagThrough Once Click Enable");
    }

    public void ClearPassThroughtOnceClick()
    {
        _flagPassOnceClick = false;
        Log.Info("FlagThrough Once Click False");
    }

    /// <summary>Edit mode as the Edit and Confirm buttons show it, which card taps follow.</summary>
    public bool CheckHaveEditMode() => _cardTabBattleDeckManager.CardTabEditControllerScript.getCurrentFlagEnable();

    public void ClearStateEdit() => _cardTabBattleDeckManager.CardTabEditControllerScript.SetDisableEditMode();

    public void ClearModeEditInTabAllCard() => _cardTabAllCardManager.ClearModeEdit();

    /// <summary>
    /// Gives -1 both when nothing is chosen and when the chosen cell belongs to the collection.
    /// </summary>
    public int GetIndexCurrentSelectInBattleDesk() =>
        _cardItemLast is null ? -1 : GetIndexItemCardInBattleDesk(_cardItemLast);

    /// <summary>
    /// TryEditDeck hands this index to SaveGameHelper as the slot to write, so the deck manager's
    /// cell list must keep the order of the saved deck.
    /// </summary>
    public int GetIndexItemCardInBattleDesk(CardTabItemCardController cell)
    {
        var slots = _cardTabBattleDeckManager.GetListCardShow();
        for (var index = 0; index < slots.Count; index++)
        {
            if (ReferenceEquals(slots[index], cell))
                return index;
        }

        return -1;
    }

    public int CheckIndexLastInBattleDesk(CardTabItemCardController? cell) =>
        cell is null ? -1 : GetIndexItemCardInBattleDesk(cell);

    /// <summary>
    /// Asks about the cell itself, whereas CheckCardIsInBattleDecks asks the saved deck about the
    /// card type. For a collection cell whose card is in the deck, this gives false and the other
    /// gives true.
    /// </summary>
    public bool CheckCardIsInCardBattleDeskShow(CardTabItemCardController? cell) =>
        CheckIndexLastInBattleDesk(cell) >= 0;

    public bool CheckCardIsInBattleDecks(CardItem? card) =>
        card is not null && SaveGameHelper.CheckCardHaveUseInCurrentDesk(SaveManager.Instance.MainData, card.CardType);

    /// <summary>
    /// The first match in list order, or null when no listed cell shows the type.
    /// </summary>
    public CardTabItemCardController? GetCardTypeInTab(enumCardType type) =>
        _cardTabAllCardManager.GetListCardShow().FirstOrDefault(cell => cell._cardTypeShow == type);

    public void DisableAllControlLocal() => SetControls(false);

    public void EnableAllControlLocal() => SetControls(true);

    public void DOFadeALLCards(float alpha, float duration)
    {
        foreach (var cell in _cardTabAllCardManager.GetListCardShow())
            cell.DOFade(alpha, duration);
        foreach (var cell in _cardTabBattleDeckManager.GetListCardShow())
            cell.DOFade(alpha, duration);
    }

    /// <summary>
    /// Both deck fills call this before reloading the slot, while the slot still shows its old
    /// card; EffectCardSwapInviRealObj must follow it.
    /// </summary>
    public void EffectCardSwapPreload(CardTabItemCardController one, CardTabItemCardController two) =>
        EffectCardTabEffectSwapItem.SetPreloadOldOneMoveOneMove(this, one, two);

    public void EffectCardSwapInviRealObj() => EffectCardTabEffectSwapItem.InvisibleObjectMorther();

    private void SetControls(bool value)
    {
        _canvasGroup.Interactable = value;
        _canvasGroup.BlocksHits = value;
    }

    /// <summary>
    /// Each listener added here needs its twin in OnDestroy, with the same event, handler and type
    /// argument.
    /// </summary>
    protected override void OnWake()
    {
        AddListener(this, EVENT_NAME.MENU_CARD_UI_ENABLE_EDIT_MODE, SetEditModeStatusEnable);
        AddListener(this, EVENT_NAME.MENU_CARD_UI_DISABLE_EDIT_MODE, SetEditModeStatusDisable);
        AddListener(this, EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_SHOW_EDIT_MODE, EnableShakingEff_MasterCall);
        AddListener(this, EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_STOP_EDIT_MODE, ClearAllShakingEff_MasterCall);
        // The argument is the chosen cell, which the handler leaves out when it stills and greys
        // the others.
        AddListener<CardTabItemCardController>(
            this,
            EVENT_NAME.MENU_CARD_UI_DESK_TAB_ENABLE_HIGHTLIGHT_CARD_SWAP,
            EnableHightLightCardSwap
        );
        AddListener(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_DISABLE_HIGHTLIGHT_CARD, DisableHightLightCardSwap);
        AddListener<enumCardType>(
            this,
            EVENT_NAME.MENU_CARD_UI_DESK_TAB_RELOAD_STATUS_CARD_CHOOSE,
            ReloadStatusCurrentSelect
        );
        AddListener(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_CLEAR_CHOOSE, ClearCurrentSelect);
    }

    protected override void OnDestroy()
    {
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_ENABLE_EDIT_MODE, SetEditModeStatusEnable);
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_DISABLE_EDIT_MODE, SetEditModeStatusDisable);
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_SHOW_EDIT_MODE, EnableShakingEff_MasterCall);
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_STOP_EDIT_MODE, ClearAllShakingEff_MasterCall);
        RemoveListener<CardTabItemCardController>(
            this,
            EVENT_NAME.MENU_CARD_UI_DESK_TAB_ENABLE_HIGHTLIGHT_CARD_SWAP,
            EnableHightLightCardSwap
        );
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_DISABLE_HIGHTLIGHT_CARD, DisableHightLightCardSwap);
        RemoveListener<enumCardType>(
            this,
            EVENT_NAME.MENU_CARD_UI_DESK_TAB_RELOAD_STATUS_CARD_CHOOSE,
            ReloadStatusCurrentSelect
        );
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_CLEAR_CHOOSE, ClearCurrentSelect);
    }
}
