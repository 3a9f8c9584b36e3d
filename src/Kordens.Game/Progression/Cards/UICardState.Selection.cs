/*
 * Keeps the chosen cell in step with what the grid shows. SetCurrentSelect changes the cells'
 * select look and the shared _cardItemLast, then DipatchEventHightLightCardSwap sends one of two
 * events, which the highlight handlers here answer. The enabling event needs edit mode and a
 * chosen cell that is not a deck slot; otherwise the disabling one goes out. TryEditDeck reads the
 * same choice as its first tap and clears it after a change.
 */
namespace Kordens.Game.Progression;

// The current choice, edit mode, and the highlight of the cards that a chosen card could swap with.
public sealed partial class UICardState
{
    /// <summary>Chooses a cell; choosing the chosen one again lets it go.</summary>
    public void SetCurrentSelect(CardTabItemCardController? cell)
    {
        if (_cardItemLast is not null && ReferenceEquals(_cardItemLast, cell))
        {
            _cardItemLast.SetDisableSelectMode();
            // Cleared before the event goes out, because the sender tests this field and not its
            // argument, and so sends the disabling event.
            _cardItemLast = null;
            DipatchEventHightLightCardSwap(cell);
            return;
        }

        _cardItemLast?.SetDisableSelectMode();
        _cardItemLast = cell;
        if (IsEditMode)
            cell?.SetEnableSelectMode();
        DipatchEventHightLightCardSwap(cell);
    }

    public void ClearCurrentSelect() => SetCurrentSelect(null);

    /// <summary>After the upgrade screen's Use: chooses that card, unless it is in the deck already.</summary>
    public void ReloadStatusCurrentSelect(enumCardType cardType)
    {
        if (_cardItemLast is null)
            return;

        if (cardType != enumCardType.None)
        {
            // Looks for a different cell showing the type. With no match, the present choice stays
            // and is judged below.
            var other = _cardTabAllCardManager
                .GetListCardShow()
                .FirstOrDefault(cell => !ReferenceEquals(cell, _cardItemLast) && cell._cardTypeShow == cardType);
            if (other is not null)
                _cardItemLast = other;
        }

        var chosen = _cardItemLast;
        if (SaveGameHelper.CheckCardHaveUseInCurrentDesk(SaveManager.Instance.MainData, chosen._cardTypeShow))
        {
            chosen.SetDisableSelectMode();
            _cardItemLast = null;
            DipatchEventHightLightCardSwap(null);
        }
        else
        {
            chosen.SetEnableSelectMode();
            chosen.ClearStatusNewWhenYouClickCard();
            DipatchEventHightLightCardSwap(chosen);
        }
    }

    public void DipatchEventHightLightCardSwap(CardTabItemCardController? cell)
    {
        // The callers in this class pass the chosen cell whenever the field is set, which the
        // null-forgiving argument relies on.
        if (_cardItemLast is not null && IsEditMode && !CheckCardIsInCardBattleDeskShow(_cardItemLast))
            Dispatch(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_ENABLE_HIGHTLIGHT_CARD_SWAP, cell!);
        else
            Dispatch(this, EVENT_NAME.MENU_CARD_UI_DESK_TAB_DISABLE_HIGHTLIGHT_CARD);
    }

    /// <summary>Every card but the chosen one stands still, and the found ones turn grey.</summary>
    public void EnableHightLightCardSwap(CardTabItemCardController chosen)
    {
        foreach (var cell in _cardTabAllCardManager.GetListCardShow())
        {
            if (ReferenceEquals(cell, chosen))
                continue;

            cell.CardTabItemEffectShakingScript.StopEffect();
            cell.SetStatusCanUseInEditMode(grey: true);
        }
    }

    public void DisableHightLightCardSwap()
    {
        foreach (var cell in _cardTabAllCardManager.GetListCardShow())
        {
            // Outside edit mode every cell gets its colour back. Within it, checked and not-found
            // cells are passed over and keep their look, while the rest also start shaking again.
            if (!IsEditMode)
                cell.SetStatusCanUseInEditMode(grey: false);
            else if (!cell.HasState(CardMenuItemState.CheckMode) && !cell.CheckNotFoundStatus())
            {
                cell.SetStatusCanUseInEditMode(grey: false);
                cell.CardTabItemEffectShakingScript.ShowEffectDelay();
            }
        }
    }

    public void SetEditModeStatusEnable()
    {
        IsEditMode = true;
        DispatchAll(EVENT_NAME.MENU_CARD_UI_CHECK_MODE_EDIT_PRELOAD);
    }

    public void SetEditModeStatusDisable()
    {
        // Goes off first, so that the highlight handler set off by ClearCurrentSelect ungreys the
        // cells instead of restarting their shaking.
        IsEditMode = false;
        ClearCurrentSelect();
        _cardTabAllCardManager.ClearModeEdit();
        foreach (var slot in _cardTabBattleDeckManager.GetListCardShow())
            slot.SetDisableSelectMode();
        ClearAllShakingEff_MasterCall();
    }

    public void EnableShakingEff_MasterCall()
    {
        _cardTabAllCardManager.ShowEffectCardShakingInItemCanSwap();
        _cardTabBattleDeckManager.ShowEffectCardShakingInItemCanSwap();
    }

    public void ClearAllShakingEff_MasterCall()
    {
        _cardTabAllCardManager.ClearEffectCardShakingInItem();
        _cardTabBattleDeckManager.ClearEffectCardShakingInItem();
    }
}
