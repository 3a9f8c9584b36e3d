/*
 * Shows the collection's cards as a grid of cells, one family tab at a time. PullDataAndShow hands
 * in the cards and the screen and opens the trap tab; OnClickShowTabCard changes tabs later. Both
 * end in ReloadListCardItem, which filters with CheckGroup, orders with FormatListFilter and fits
 * the kept cells to the result. CheckGroup reads CurrentTabMenuShow, so that has to be set before
 * a rebuild, and CheckModeEditPreload has to follow one to renew the check marks. Events caught
 * between OnWake and OnDestroy run the same steps from outside.
 */
namespace Kordens.Game.Progression;

/// <summary>The collection: the cards of one family, those owned first, under the family tabs.</summary>
public sealed class CardTabAllCardManager : Component
{
    /// <summary>
    /// Only the front part of a badge key; AlreadySeenThisTab appends the card's trap id.
    /// </summary>
    private const string SeenKey =
        NOTIFY_SYSTEM_UI_CONSTANT.NOTI_MENU_UI_CARD + NOTIFY_SYSTEM_UI_CONSTANT.NOTI_UI_CARD_ITEM;

    /// <summary>The family of each tab, in the order of <see cref="TabCardMenu"/>.</summary>
    private static IReadOnlyList<string> Prefixes => CardCategory.All;

    /// <summary>
    /// The cells in display order, owned cards first, across both parent frames. Rebuilds reuse
    /// them, so a cell may show another card afterwards.
    /// </summary>
    private readonly List<CardTabItemCardController> _listCardItemShow = [];
    /// <summary>
    /// Null until PullDataAndShow, and a reload does nothing until then. The caller's list is kept,
    /// not copied, so later changes to it show at the next reload.
    /// </summary>
    private List<CardItem>? _listDataShow;

    public required Func<CardTabItemCardController> CellTemplate { get; init; }

    public required Frame CardAvailableParent { get; init; }

    public required Frame CardFoundParent { get; init; }

    public required Node CardNotFound { get; init; }

    public required CardTabButtonGroupTypeController CardTabButtonGroupTypeController { get; init; }

    public required CardTabEffectTransitionTab CardTabEffectTransitionTabController { get; init; }

    public required IReadOnlyList<Frame> _listTabTransform { get; init; }

    public TabCardMenu CurrentTabMenuShow { get; private set; }

    public UICardState? _masterController { get; private set; }

    public IReadOnlyList<CardTabItemCardController> GetListCardShow() => _listCardItemShow;

    public void PullDataAndShow(List<CardItem> cards, UICardState screen)
    {
        CardTabButtonGroupTypeController.AddEventNotify();
        CurrentTabMenuShow = TabCardMenu.TrapTabEnum;
        _masterController = screen;
        CardTabButtonGroupTypeController.PreloadData(screen, (int)TabCardMenu.TrapTabEnum);
        _listDataShow = cards;
        ReloadListCardItem(CurrentTabMenuShow);
        CheckModeEditPreload();
    }

    public void OnClickShowTabCard(int index)
    {
        // An index out of range opens the nearest tab, so -1 gives the first; CheckGroup can then
        // index Prefixes with it.
        index = Math.Clamp(index, 0, Prefixes.Count - 1);
        var old = (int)CurrentTabMenuShow;
        if (index == old)
            return;

        _masterController?.ClearCurrentSelect();
        // Has to come before the reload: it walks the cells, which afterwards hold the new tab's
        // cards, and those would be marked as seen instead.
        AlreadySeenThisTab();
        CurrentTabMenuShow = (TabCardMenu)index;
        CardTabButtonGroupTypeController.PullDataAndShow(index);
        // Called while the cells still show the old tab. Its counterpart below waits until the new
        // cards and their check marks are in place; going from tab 0 to tab 2 moves to the left.
        CardTabEffectTransitionTabController.SetPreloadOld();
        ReloadListCardItem(CurrentTabMenuShow);
        CheckModeEditPreload();
        CardTabEffectTransitionTabController.SetPreloadNewAndShowEffect(
            index > old ? MoveDirection.TO_LEFT : MoveDirection.TO_RIGHT
        );
    }

    /// <summary>Builds the grid of the tab on show, whatever tab is named.</summary>
    public void ReloadListCardItem(TabCardMenu tab)
    {
        if (_listDataShow is null)
            return;

        // The two lists run in parallel: owned[i] tells whether the player has ordered[i].
        var owned = FormatListFilter([.. _listDataShow.Where(CheckGroup)], out var ordered);
        CardNotFound.SetActive(owned.Contains(false));
        // Runs backwards so that a removal doesn't shift the indexes still to come: with 9 cells
        // and 6 cards, cells 8, 7 and 6 go and the first six are reused.
        for (var index = _listCardItemShow.Count - 1; index >= ordered.Count; index--)
        {
            _listCardItemShow[index].Node.DestroyNow();
            _listCardItemShow.RemoveAt(index);
        }

        for (var index = 0; index < ordered.Count; index++)
        {
            var cell = index < _listCardItemShow.Count ? _listCardItemShow[index] : NewCell();
            cell.SetMasterController(_masterController);
            cell.ReloadContent(ordered[index]);
            // A reused cell may still be grey from its previous card or from edit mode, so a found
            // card gets its colour back.
            if (!cell.CheckNotFoundStatus())
                cell.GrayScaleImage(false);
            cell.Node.SetParent(owned[index] ? CardAvailableParent.Node : CardFoundParent.Node, keepWorld: false);
            // A reused cell already has a place among its siblings. Sending each one to the end in
            // turn makes the order on screen follow the list.
            cell.Node.MoveToLastSibling();
        }

        // The shaking belongs to the cell, not the card, so it is worked out again once cells have
        // changed cards.
        if (_masterController?.IsEditMode == true)
            ShowEffectCardShakingInItemCanSwap();
    }

    public void ReloadCurrentListCard()
    {
        ReloadListCardItem(CurrentTabMenuShow);
        CheckModeEditPreload();
    }

    /// <summary>Owned cards by rarity, then cards of the arenas reached, then the others. True for the owned.</summary>
    public List<bool> FormatListFilter(List<CardItem> input, out List<CardItem> ordered)
    {
        // Plain loops: sorting by a number with the query operators would be compiled on the tab's first opening.
        var arena = CardTabItemCardController.ArenaNumber(SaveManager.Instance.GetCurrentArenaUnlock());
        var byRarity = new List<CardItem>(input.Count);
        foreach (var card in input)
        {
            var rarity = DesignContainer.GetRarity(card.CardType);
            // Walks back past strictly higher rarities only, so equals keep their input order:
            // rarities 3, 1, 3, 2 become 1, 2, 3, 3, the first 3 still leading.
            var at = byRarity.Count;
            while (at > 0 && DesignContainer.GetRarity(byRarity[at - 1].CardType) > rarity)
                at--;
            byRarity.Insert(at, card);
        }

        // Three passes over the sorted list, each card passing exactly one of the tests, so
        // nothing is lost or doubled and every group stays sorted by rarity.
        ordered = new List<CardItem>(byRarity.Count);
        foreach (var card in byRarity)
        {
            if (card.Level >= 1)
                ordered.Add(card);
        }
        // Taken before the unowned cards join: with 4 owned out of 10, indexes 0 to 3 become true
        // and 4 to 9 false.
        var ownedCount = ordered.Count;
        foreach (var card in byRarity)
        {
            if (card.Level < 1 && UnlockArena(card) <= arena)
                ordered.Add(card);
        }
        foreach (var card in byRarity)
        {
            if (card.Level < 1 && UnlockArena(card) > arena)
                ordered.Add(card);
        }

        var owned = new List<bool>(ordered.Count);
        for (var index = 0; index < ordered.Count; index++)
            owned.Add(index < ownedCount);
        return owned;
    }

    public bool CheckGroup(CardItem card) =>
        DesignContainer
            .ConvertTrapID(card.CardType)
            .StartsWith(Prefixes[(int)CurrentTabMenuShow], StringComparison.Ordinal);

    /// <summary>The family of a card; weapons for one with no family.</summary>
    public TabCardMenu GetTabByCard(CardItem card)
    {
        var id = DesignContainer.ConvertTrapID(card.CardType);
        // The first matching prefix wins, so the order of the families matters if one prefix
        // begins another.
        for (var index = 0; index < Prefixes.Count; index++)
        {
            if (id.StartsWith(Prefixes[index], StringComparison.Ordinal))
                return (TabCardMenu)index;
        }

        return TabCardMenu.AttackTabEnum;
    }

    public Frame? getTabTrfByType(TabCardMenu tab)
    {
        if ((int)tab >= 0 && (int)tab < _listTabTransform.Count)
            return _listTabTransform[(int)tab];

        // A tab without a frame is logged and gives null, which the caller has to handle.
        Log.Error("getTabTrfByType failed" + tab);
        return null;
    }

    public void CheckModeEditPreload()
    {
        var profile = SaveManager.Instance.MainData;
        foreach (var cell in _listCardItemShow)
        {
            // A card in the current deck gets the check mark, any other loses it. A deck card
            // whose cell has allowFakeSelect is left as it is.
            if (!SaveGameHelper.CheckCardHaveUseInCurrentDesk(profile, cell._cardTypeShow))
                cell.SetDisableCheckState();
            else if (!cell.allowFakeSelect)
                cell.SetEnableCheckState();
        }
    }

    public void ClearModeEdit()
    {
        foreach (var cell in _listCardItemShow)
            cell.SetDisableSelectMode();
    }

    public void ShowEffectCardShakingInItemCanSwap()
    {
        var profile = SaveManager.Instance.MainData;
        foreach (var cell in _listCardItemShow)
        {
            // Only found cards outside the deck shake. Deck cards stand still and turn grey,
            // unless allowFakeSelect is set; cards not yet found stand still and their grey is
            // left alone.
            var shaking = cell.CardTabItemEffectShakingScript;
            if (SaveGameHelper.CheckCardHaveUseInCurrentDesk(profile, cell._cardTypeShow))
            {
                shaking.StopEffect();
                if (!cell.allowFakeSelect)
                    cell.GrayScaleImage(true);
            }
            else if (cell.CheckNotFoundStatus())
                shaking.StopEffect();
            else
            {
                shaking.ShowEffectNow();
                cell.GrayScaleImage(false);
            }
        }
    }

    public void ClearEffectCardShakingInItem()
    {
        foreach (var cell in _listCardItemShow)
            cell.CardTabItemEffectShakingScript.StopEffect();
    }

    /// <summary>Marks every card of the tab on show as seen, which clears its family's badge.</summary>
    public void AlreadySeenThisTab()
    {
        var badges = NotifySystemUI_DataBase.Instance;
        foreach (var cell in _listCardItemShow)
        {
            badges.AddKeyRead(SeenKey + DesignContainer.ConvertTrapID(cell._cardTypeShow));
            badges.HeyIAnountUpdateAllNow();
        }
    }

    public void UpdateManager(float seconds) { }

    protected override void OnWake()
    {
        AddListener(this, EVENT_NAME.MENU_CARD_UI_CHECK_MODE_EDIT_PRELOAD, CheckModeEditPreload);
        AddListener(this, EVENT_NAME.MENU_CARD_UI_DISABLE_EDIT_MODE, ClearModeEdit);
        AddListener(this, EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS, ReloadCurrentListCard);
    }

    protected override void OnDestroy()
    {
        // Each removal mirrors an AddListener in OnWake, with the same event and handler; an event
        // added there needs its line here too.
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_CHECK_MODE_EDIT_PRELOAD, CheckModeEditPreload);
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_DISABLE_EDIT_MODE, ClearModeEdit);
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS, ReloadCurrentListCard);
    }

    /// <summary>A look-alike of a cell, showing the same card, for an effect to animate. It takes no taps.</summary>
    internal static CardTabItemCardController CopyOf(CardTabItemCardController cell, Frame parent, string name)
    {
        // The copy doesn't enter _listCardItemShow, so a rebuild neither reuses nor destroys it;
        // that is up to whoever asked for it.
        var copy = CardCellLayout.Build();
        copy.Node.Name = name;
        parent.Node.AddChild(copy.Node);
        copy.ShowCardOrEmpty(cell.getCardItemShow());
        if (cell.HasState(CardMenuItemState.CheckMode))
            copy.SetEnableCheckState();
        // Being found is not enough for colour: edit mode greys found cards of the deck, so the
        // icon's present state counts as well.
        copy.GrayScaleImage(cell.CheckNotFoundStatus() || IsGrey(cell));
        copy._canvasGroupComponent.Alpha = cell._canvasGroupComponent.Alpha;
        copy._canvasGroupComponent.Interactable = false;
        copy._canvasGroupComponent.BlocksHits = false;
        copy.Node.Position = cell.Node.Position;
        copy.Node.Snap();
        return copy;
    }

    private static bool IsGrey(CardTabItemCardController cell) => cell.ImageCardIcon.Grey;

    /// <summary>
    /// Uses ArenaNumber, as FormatListFilter does for the player's highest arena, so the two
    /// compare as numbers and not as ids.
    /// </summary>
    private static int UnlockArena(CardItem card) =>
        CardTabItemCardController.ArenaNumber(
            DesignContainer.GetArenaUnlock(DesignContainer.ConvertTrapID(card.CardType))
        );

    private CardTabItemCardController NewCell()
    {
        var cell = CellTemplate();
        cell.Node.Frame.AnchoredPosition = Vector2.Zero;
        cell._IsDraggable = true;
        // Appended at the end, which is the very index that ReloadListCardItem is filling; content
        // and parent are set there.
        _listCardItemShow.Add(cell);
        return cell;
    }
}
