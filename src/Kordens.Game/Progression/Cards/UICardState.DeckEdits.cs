namespace Kordens.Game.Progression;

// The deck editor's second tap: the chosen card and the tapped one change places in the deck in use.
public sealed partial class UICardState
{
    private const float FlyBackSeconds = 0.3f;
    private const float FlyBackScale = 0.1f;

    /// <summary>Applies the deck rules to a tap in edit mode. True when the deck changed, which ends the tap.</summary>
    public bool TryEditDeck(CardTabItemCardController tapped)
    {
        if (_cardItemLast is not { } chosen || ReferenceEquals(chosen, tapped))
            return false;

        var profile = SaveManager.Instance.MainData;
        var chosenSlot = GetIndexItemCardInBattleDesk(chosen);
        var tappedSlot = GetIndexItemCardInBattleDesk(tapped);
        bool changed;
        if (chosenSlot >= 0 && tappedSlot >= 0)
            changed = SwapSlots(profile, chosen, chosenSlot, tapped, tappedSlot);
        else if (chosenSlot >= 0)
            changed = !tapped.CheckNotFoundStatus() && FillChosenSlot(profile, chosen, chosenSlot, tapped);
        else if (!tapped.allowFakeSelect && tappedSlot >= 0)
            changed = !chosen.CheckNotFoundStatus() && FillTappedSlot(profile, chosen, tapped, tappedSlot);
        else
            changed = false;

        if (!changed)
            return false;

        tapped.ResetTabCard(this);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_ENABLE_EDIT_MODE);
        ClearCurrentSelect();
        return true;
    }

    /// <summary>
    /// Flies a copy of the card that a slot gave up to the tab of its family, unless that family is on show, where
    /// the card is to be seen already.
    /// </summary>
    public void PlayAnimCardSwap(CardTabItemCardController newCard, CardTabItemCardController oldCard, Action? callback)
    {
        if (oldCard.getCardItemShow() is not { CardType: not enumCardType.None } card)
            return;
        if (_cardTabAllCardManager.CheckGroup(card))
            return;

        var target = _cardTabAllCardManager.getTabTrfByType(_cardTabAllCardManager.GetTabByCard(card));
        var copy = CardTabAllCardManager.CopyOf(oldCard, _rectTempCard, "FlyBack");
        copy.Node.LocalScale = oldCard.Node.LocalScale;
        copy.Node.ScaleTo(oldCard.Node.LocalScale * FlyBackScale, FlyBackSeconds).Eased(Ease.Linear);
        copy._canvasGroupComponent.FadeTo(0, FlyBackSeconds).Eased(Ease.Linear);
        var destination = target?.CanvasCenter ?? copy.Node.Position;
        copy.Node.MoveTo(destination, FlyBackSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                copy.Node.Destroy();
                callback?.Invoke();
            });
    }

    private static bool SwapSlots(
        UserData profile,
        CardTabItemCardController one,
        int oneSlot,
        CardTabItemCardController two,
        int twoSlot
    )
    {
        if (!SaveGameHelper.SetSwapCardInCurrentDesk(profile, oneSlot, twoSlot))
            return false;

        var (oneCard, twoCard) = (one.getCardItemShow(), two.getCardItemShow());
        one.SetDisableCheckState();
        one.ShowCardOrEmpty(twoCard);
        two.SetDisableCheckState();
        two.ShowCardOrEmpty(oneCard);
        return true;
    }

    /// <summary>A chosen slot takes the tapped collection card.</summary>
    private bool FillChosenSlot(
        UserData profile,
        CardTabItemCardController slot,
        int slotIndex,
        CardTabItemCardController card
    )
    {
        if (Deploy(profile, card, slotIndex) is not { } cardItem)
            return false;

        EffectCardSwapPreload(slot, card);
        slot.SetDisableCheckState();
        slot.ReloadContent(cardItem);
        card.SetEnableCheckState();
        EffectCardSwapInviRealObj();
        PlayAnimCardSwap(slot, card, callback: null);
        card.ForceUpdataMyselfInfo();
        return true;
    }

    /// <summary>The chosen collection card goes into the tapped slot, whose card flies back to its family.</summary>
    private bool FillTappedSlot(
        UserData profile,
        CardTabItemCardController card,
        CardTabItemCardController slot,
        int slotIndex
    )
    {
        if (Deploy(profile, card, slotIndex) is not { } cardItem)
            return false;

        EffectCardSwapPreload(slot, card);
        EffectCardSwapInviRealObj();
        PlayAnimCardSwap(card, slot, callback: null);
        slot.ReloadContent(cardItem);
        return true;
    }

    /// <summary>Writes a cell's card into a slot of the deck in use; null when the profile rules refuse.</summary>
    private static CardItem? Deploy(UserData profile, CardTabItemCardController card, int slotIndex) =>
        card.getCardItemShow() is { } cardItem
        && SaveGameHelper.SetCardDeployToDesk(profile, cardItem.CardType, slotIndex)
            ? cardItem
            : null;
}
