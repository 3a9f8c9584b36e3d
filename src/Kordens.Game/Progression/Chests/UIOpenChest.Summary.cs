namespace Kordens.Game.Progression;

// The last phase: a grid of everything the chest gave, with a second grid for the bonus of a special offer. Each
// reveal prepares its cell, unseen; the summary plays them in one after another.
public sealed partial class UIOpenChest
{
    private const float WideScreenShape = 1.3333334f;
    private const float SummaryInSeconds = 0.3f;
    private const float SummaryRise = 100;
    private const float SummaryFirstWait = 0.415f;
    private const float CellStagger = 0.1f;
    private const float CellWait = 0.115f;
    private const float BonusPause = 0.4f;
    private const float BonusWait = 0.515f;
    private const float CellInSeconds = 0.2f;
    private const float CellStartScale = 0.5f;
    private const float CellPlacedScale = 0.9f;
    private static readonly Vector2 AmountWithMark = new(20, 52);
    private static readonly Vector2 AmountPlain = new(0, 52);

    public required Func<ItemYouGot> _cellTemplate { get; init; }
    public required List<ItemYouGot> _listYouGot { get; init; }
    public required List<ItemYouGot> _listBonusItem { get; init; }
    public required SummaryGrid _rectGotItem { get; init; }
    public required SummaryGrid _rectBonusItem { get; init; }
    public required Frame BonusRegionLayoutGr { get; init; }
    public required AnimatedPanel _bonusPanel { get; init; }

    /// <summary>The room that the summary's column keeps for the bonus panel.</summary>
    public required Frame _bonusSlot { get; init; }
    public required Node _rectYouGot { get; init; }
    public required Label _txtYouGot { get; init; }
    public required Label _txtBonus { get; init; }

    /// <summary>Cells used by this chest.</summary>
    public int _coutYouGot { get; private set; }

    public int _countYouBonus { get; private set; }

    /// <summary>The scale at which a cell of the summary comes to rest.</summary>
    public float ItemEndScale { get; private set; } = 1;

    /// <summary>Packs the summary tighter on a screen that is not much taller than it is wide.</summary>
    public void SetFitIpadResolution()
    {
        var size = Screen.Size;
        var isWide = size.X > 0 && size.Y / size.X <= WideScreenShape;
        BonusRegionLayoutGr.Size = BonusRegionLayoutGr.Size with
        {
            Y = isWide ? SummaryGrid.CompactGap : SummaryGrid.BonusGap,
        };
        _rectGotItem.Spacing = isWide ? Vector2.Zero : SummaryGrid.RoomySpacing;
        _rectBonusItem.Spacing = Vector2.Zero;
        ItemEndScale = isWide ? 0.7f : 0.9f;
    }

    /// <summary>Prepares the next cell, hidden until the summary plays it in. Bonus kinds go to the bonus grid.</summary>
    public void AddYouGot(enumReward type, Sprite? icon, int value, bool pp, bool newCard, int rarity)
    {
        if (type is enumReward.BONUS_GOLD or enumReward.BONUS_GEM)
        {
            AddBonusYouGot(type, icon, value, pp, newCard, rarity);
            return;
        }

        var cell = TakeCell(_listYouGot, _rectGotItem, _coutYouGot++);
        Fill(
            cell,
            icon,
            value,
            pp,
            newCard,
            rarity,
            hidesStars: type is enumReward.GOLD or enumReward.GEM or enumReward.CROWN
        );
        cell._txt_numItem.Node.SetActive(false);
        cell._img_icon.Node.LocalScale = new(
            type switch
            {
                enumReward.CROWN => 0.65f,
                enumReward.CARD => 0.9f,
                _ => 0.6f,
            }
        );
        cell._obj.LocalScale = new(CellPlacedScale);
    }

    public void AddBonusYouGot(enumReward type, Sprite? icon, int value, bool pp, bool newCard, int rarity)
    {
        var cell = TakeCell(_listBonusItem, _rectBonusItem, _countYouBonus++);
        Fill(cell, icon, value, pp, newCard, rarity, hidesStars: type is enumReward.BONUS_GOLD or enumReward.GEM);
        if (type is enumReward.BONUS_GOLD or enumReward.BONUS_GEM)
            cell._img_icon.Node.LocalScale = new(0.6f);
    }

    /// <summary>Plays the cells in; the closing tap is taken once the last has started.</summary>
    public IEnumerator<Wait> ShowYouGot()
    {
        var hasBonus = _countYouBonus > 0;
        ShowText(_txtYouGot, "YOU_GOT_TXT");
        ShowBonusTitle(hasBonus);
        _rectGotItem.Arrange(_coutYouGot);
        _rectBonusItem.Arrange(_countYouBonus);
        _bonusSlot.Node.SetActive(hasBonus);
        BonusRegionLayoutGr.Node.SetActive(hasBonus);
        var bonusHeight =
            OpenChestLayout.BonusTitleHeight + OpenChestLayout.BonusTitleGap + _rectBonusItem.Node.Frame.Size.Y;
        _bonusSlot.Size = new(_rectBonusItem.Node.Frame.Size.X, bonusHeight);

        CanTap = false;
        _rectYouGot.SetActive(true);
        _bonusPanel.Hide(instant: true);
        _rectYouGot.Group.Alpha = 0;
        _rectYouGot.Group.FadeTo(1, SummaryInSeconds);
        _rectYouGot.Frame.AnchoredPosition = new(0, -SummaryRise);
        _rectYouGot.Frame.SlideYTo(0, SummaryInSeconds).Eased(Ease.OutBack);
        ShowHint("CHEST_TAP_TO_CLOSE");
        yield return Wait.Seconds(SummaryFirstWait);

        for (var i = 0; i < _coutYouGot; i++)
        {
            Track(StartRoutine(ShowItem(i, i * CellStagger)));
            yield return Wait.Seconds(CellWait);
        }

        if (hasBonus)
        {
            yield return Wait.Seconds(BonusPause);

            // Shown whenever there is a bonus: the panel was hidden above, so its being active says nothing.
            _bonusPanel.Show();
            yield return Wait.Seconds(BonusWait);

            for (var j = 0; j < _countYouBonus; j++)
            {
                Track(StartRoutine(ShowItemBonus(j, j * CellStagger)));
                yield return Wait.Seconds(CellWait);
            }
        }

        CanTap = true;
    }

    public IEnumerator<Wait> ShowItem(int index, float time) => PlayIn(_listYouGot[index], time);

    public IEnumerator<Wait> ShowItemBonus(int index, float time) => PlayIn(_listBonusItem[index], time);

    private IEnumerator<Wait> PlayIn(ItemYouGot cell, float time)
    {
        yield return Wait.Seconds(time);
        cell._pop.Restart();
        cell._obj.Group.FadeTo(1, CellInSeconds);
        cell._obj.LocalScale = new(CellStartScale);
        cell._obj.ScaleTo(ItemEndScale, CellInSeconds).Eased(Ease.OutBack);
    }

    private void ShowBonusTitle(bool hasBonus)
    {
        _txtBonus.Node.SetActive(hasBonus);
        if (!hasBonus)
            return;

        // Its own reference: the shared one is on its way to the other title in this same tick.
        var title = new LocalizedStringRefExtend("BONUS_GIFT_TXT");
        title.GetCacheString(text => _txtBonus.Text = text);
    }

    private ItemYouGot TakeCell(List<ItemYouGot> cells, SummaryGrid grid, int index)
    {
        if (index >= cells.Count)
        {
            var made = _cellTemplate();
            grid.Node.AddChild(made.Node);
            made.Node.SetActive(true);
            cells.Add(made);
        }
        return cells[index];
    }

    private static void Fill(
        ItemYouGot cell,
        Sprite? icon,
        int value,
        bool pp,
        bool newCard,
        int rarity,
        bool hidesStars
    )
    {
        cell.Node.SetActive(true);
        cell._obj.SetActive(true);
        cell._obj.Group.Alpha = 0;
        cell._img_icon.Sprite = icon;

        var stars = cell.CardTabStarRageInterfaceController;
        stars.Node.SetActive(rarity >= 0 && !hidesStars);
        if (stars.Node.IsActiveSelf)
            stars.UpdateDataAndShow(rarity, nativeSize: true);

        cell._new.SetActive(newCard);
        GameLibs.SetTextInt(cell._txt_value, value, sv_SE: true);
        cell._txt_value.Node.Parent!.Frame.AnchoredPosition = pp ? AmountWithMark : AmountPlain;
        cell._iconPP.SetActive(pp);
    }

    /// <summary>Puts away every cell of both grids, for the next chest.</summary>
    private void ClearCells()
    {
        foreach (var cell in _listYouGot)
            cell.Clear();
        foreach (var cell in _listBonusItem)
            cell.Clear();
        (_coutYouGot, _countYouBonus) = (0, 0);
    }
}
