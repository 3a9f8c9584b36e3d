/*
 * Builds the node tree of the chest-opening screen and hands its parts to a new UIOpenChest, which
 * drives them. Build puts together the chest with its burst, the reward reveal, the count of
 * remaining chests and the final summary, using private helpers that return extra parts through
 * out parameters. The reward, the remaining count and the summary start switched off, so the
 * screen's code has to activate each one. Summary cells are not made here: Build passes Cell as a
 * template to call when one is needed.
 */
namespace Kordens.Game.Progression;

public static class OpenChestLayout
{
    public const string OpenBurstEffect = "reveal/chest-burst";
    public const string CellPopEffect = "reveal/cell-pop";

    /// <summary>Where the chest stands: the line of its shadow.</summary>
    private const float ChestGround = -420;

    /// <summary>The height of the chest's mouth above its ground, at which it bursts open.</summary>
    private const float MouthHeight = 230;

    /// <summary>
    /// With SummaryGrid.RoomySpacing a full row is 4 × (190 + 80) − 80 = 1000 wide.
    /// </summary>
    private const int SummaryColumns = 4;

    /// <summary>Between the bonus title and its grid.</summary>
    public const float BonusTitleGap = 24;

    /// <summary>The height of the bonus title's plate.</summary>
    public const float BonusTitleHeight = 76;

    /// <summary>The reward pictures are drawn for cells of the summary; the reveal shows them larger.</summary>
    private const float CurrencyIconScale = 1.5f;
    /// <summary>
    /// Matches the size of the plate drawn in Cell. The grids place cells by this value, so a
    /// change to one without the other makes plates overlap or drift apart.
    /// </summary>
    private static readonly Vector2 CellRoom = new(190, 230);

    public static UIOpenChest Build()
    {
        var chest = Rig.Create(ChestRigEvents.NormalRig).At(0, ChestGround);
        // Stands at −420 + 230 = −190. It does not play on being enabled, so OpenParticles both
        // activates and restarts it.
        var burst = ParticleEffect.Create(OpenBurstEffect, playsWhenEnabled: false).At(0, ChestGround + MouthHeight);
        var chestName = Labels.GoldTitle("", 76);
        var chestTitle = Panels.Ribbon(chestName, 760, Tone.Gold).Anchored(Anchor.Top, y: -330);

        var particles = RevealLayouts.Particles();
        // The card panel is given the same particles that the reward holder contains, so both work
        // on one effect.
        var cardReveal = RevealLayouts.CardPanel(particles, isSingleReward: false);
        var currency = Currency(out var currencyName, out var currencyValue, out var currencyIcon);
        var reward = Layouts
            .Holder("Reward", particles, currency, cardReveal)
            .At(0, RevealLayouts.RewardY)
            .Untouchable()
            .Inactive();

        var remaining = Remaining(out var remainingValue, out var remainingIcon);
        var summary = Summary(out var parts);
        var hint = RevealLayouts.Hint();
        var light = RevealLayouts.Light();

        var screen = RevealLayouts.Screen(
            "OpenChest",
            chestTitle,
            chest,
            burst,
            reward,
            remaining,
            summary,
            hint,
            light
        );
        return screen.Add(
            new UIOpenChest
            {
                _animChest = chest,
                _dataChestNormal = Skeleton.Get(ChestRigEvents.NormalRig),
                _dataChestSpecial = Skeleton.Get(ChestRigEvents.SpecialRig),
                _partOpen = burst,
                _light = light,
                _rectReward = reward.Node,
                _rectRemaining = remaining.Node,
                _txt_remainingValue = remainingValue,
                _img_Remaining = remainingIcon,
                _rectCurrency = currency.Node,
                _txt_CurrencyName = currencyName,
                _txt_CurrencyValue = currencyValue,
                _img_Currency = currencyIcon,
                _cardReveal = cardReveal,
                _txt_Hint = hint,
                _chestTitle = chestTitle.Node,
                _txt_ChestName = chestName,
                _cellTemplate = Cell,
                _listYouGot = [],
                _listBonusItem = [],
                _rectGotItem = parts.Main,
                _rectBonusItem = parts.Bonus,
                BonusRegionLayoutGr = parts.Gap,
                _bonusPanel = parts.BonusPanel,
                _bonusSlot = parts.BonusSlot,
                _rectYouGot = summary.Node,
                _txtYouGot = parts.Title,
                _txtBonus = parts.BonusTitle,
            }
        );
    }

    /// <summary>One cell of the summary, switched off.</summary>
    public static ItemYouGot Cell()
    {
        // Picture, value and count start empty, to be filled in for each reward.
        var icon = Icons.Empty(200);
        var stars = CardTabStarRageInterface.Build(30);
        var value = Labels.Title("", 52);
        var mark = Icons.Of("power-point", 54).At(-62, 0);
        var amount = Layouts.Holder("Amount", mark, value).At(0, 52);
        var count = Labels.Title("", 34).At(60, 92);
        var newMark = Badges.Pill(out var newText, 110, 46).Rotated(12).At(62, 96);
        // The text is looked up once, as the cell is built.
        newText.Text = Localisation.Get("CHEST_NEW_CARD");
        // Silent until played; ItemYouGot.Clear stops it and removes its particles.
        var pop = ParticleEffect.Create(CellPopEffect, playsWhenEnabled: false);
        var plate = Panels
            .Violet(190, 230)
            .With(pop, icon.At(0, 20), stars.Node.Frame.At(0, -24), amount.Anchored(Anchor.Bottom), count, newMark);
        // The holder's node becomes _obj, the node that ItemYouGot.Clear switches off, so a
        // cleared cell returns to the state it is built in.
        var cell = Layouts.Holder("Cell", plate).Sized(CellRoom).Untouchable().Inactive();
        return cell.Node.Add(
            new ItemYouGot
            {
                _obj = cell.Node,
                _txt_value = value,
                _txt_numItem = count,
                _img_icon = icon,
                _iconPP = mark.Node,
                _new = newMark.Node,
                CardTabStarRageInterfaceController = stars,
                _pop = pop,
            }
        );
    }

    private static Frame Currency(out Label name, out Label value, out Picture icon)
    {
        name = Labels.GoldTitle("", 96).Within(900).At(0, 380);
        value = Labels.Display("", 150).Within(700).At(0, -300);
        // Only the icon's holder is scaled, so the picture shows at 380 × 1.5 = 570 while the name
        // and value keep their sizes.
        icon = Icons.Empty(380);
        return Layouts
            .Holder("Currency", Layouts.Holder("Icon", icon).Scaled(CurrencyIconScale), name, value)
            .Inactive();
    }

    private static Frame Remaining(out Label value, out Picture chest)
    {
        // The wooden chest is only a starting picture. Appear replaces it with the icon of the
        // chest type, and keeps the present one if there is no such icon.
        chest = Icons.Of("chests/CH_WOOD", 150);
        var count = Badges.Round(out value, 84).At(56, 50);
        return Layouts
            .Holder("Remaining", chest, count)
            .Anchored(Anchor.Bottom, x: -380, y: 420)
            .Untouchable()
            .Inactive();
    }

    /// <summary>
    /// Carries the pieces of the summary that UIOpenChest needs, so that Summary can return the
    /// column and still hand these over in one value.
    /// </summary>
    private sealed record SummaryParts(
        Label Title,
        SummaryGrid Main,
        Frame Gap,
        Frame BonusSlot,
        AnimatedPanel BonusPanel,
        Label BonusTitle,
        SummaryGrid Bonus
    );

    private static LineLayout Summary(out SummaryParts parts)
    {
        var title = Labels.GoldTitle("", 80);
        var main = Grid("Cells");
        // An empty frame that stands in for space, kept apart so its height can be changed at run
        // time. The column's own spacing of 36 comes on both sides, so main grid and bonus slot
        // lie 36 + 60 + 36 = 132 apart.
        var gap = Layouts.Holder("BonusGap").Sized(10, SummaryGrid.BonusGap);
        var bonusTitle = Labels.Title("", 60);
        var bonus = Grid("BonusCells");
        // While hidden, the bonus panel is at 0.6 of its size and 60 lower, and it moves from
        // there into place.
        var bonusPanel = Layouts
            .Column(BonusTitleGap, Panels.Heading(bonusTitle, 460), bonus)
            .Pinned(Anchor.Top)
            .Node.Add(new AnimatedPanel { HiddenScale = 0.6f, HiddenOffset = new(0, -60) });

        // The panel moves by itself as it shows, so the column places the slot around it.
        var bonusSlot = Layouts.Holder("BonusSlot", bonusPanel);
        var column = Layouts.Column(36, Panels.Ribbon(title, 700), main, gap, bonusSlot).At(0, 80);
        column.Node.Frame.Untouchable();
        parts = new(title, main, gap, bonusSlot, bonusPanel, bonusTitle, bonus);
        column.Node.SetActive(false);
        return column;
    }

    /// <summary>
    /// The grid starts with no children and zero Spacing. Whoever fills it sets Spacing and then
    /// calls Arrange, which also gives the frame its size; six cells make (6 + 4 − 1) / 4 = 2 rows,
    /// the second centred with two.
    /// </summary>
    private static SummaryGrid Grid(string name) =>
        new Node(name).Add(new SummaryGrid { Columns = SummaryColumns, Cell = CellRoom });
}
