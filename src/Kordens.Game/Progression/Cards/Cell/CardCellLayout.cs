/*
 * Builds one card cell from code, for the collection, the deck strip and the placeholders of
 * dragged cards. Build stacks the card with its marks, the power bar, the arena labels and the
 * empty slot inside one inner layer, wraps that in a button and puts the cell's components on the
 * button's node. All the parts exist from the start, and CardTabItemCardController later fills
 * them and switches them on or off. PowerBar makes the bar with its four colour pairs and a glow
 * that Pulse animates while it is enabled.
 */
namespace Kordens.Game.Progression;

/// <summary>The template of a card cell: a card over its power-point bar.</summary>
public static class CardCellLayout
{
    /// <summary>
    /// The collection's grid and the deck row's height are worked out from this. The card takes 306
    /// at the top and the bar 54 at the bottom, which leaves 6 between them.
    /// </summary>
    public static readonly Vector2 Size = new(236, 366);
    private static readonly Vector2 CardSize = new(236, 306);
    private const float BarHeight = 54;

    /// <summary>The bar's colours: a tint of its track and the colour of its fill.</summary>
    private static readonly (Color, Tone) NormalBar = (Color.White, Tone.Blue);
    private static readonly (Color, Tone) UpgradeBar = (Color.White, Tone.Green);
    private static readonly (Color, Tone) NotFoundBar = (Palette.Disabled, Tone.Grey);
    private static readonly (Color, Tone) MaxBar = (Palette.Night, Tone.Red);

    public static CardTabItemCardController Build()
    {
        var icon = Icons.Empty(CardTabItemCardController.PictureWidth);
        // The empty icon is made from a single side length, so the true height is set here.
        // LoadDataInfoUI sets the same size again after each change of sprite.
        icon.Sized(CardTabItemCardController.PictureWidth, CardTabItemCardController.PictureHeight);
        // Stars overlap by 12 percent, 4.8 at this size, so five take 5 * 40 - 4 * 4.8 = 180.8 and
        // fit the card's 236.
        var stars = CardTabStarRageInterface.Build(starSize: 40);
        var card = Cards.Frame(Tone.Blue, CardSize, icon.At(0, 8), footerHeight: 44);
        card.Footer.With(stars.Node.Frame.At(0, 2));

        var level = Badges.Round(out var levelText, 70, Tone.Gold).Anchored(Anchor.TopLeft, 30, -30).Named("Level");
        var fresh = Badges.Pill(out var newText, 110, 54, Tone.Red).Anchored(Anchor.TopRight, -40, -26).Rotated(-8);
        // The badge's own text is discarded because an arrow icon is laid over it instead.
        var upgrade = Badges.Round(out _, 76, Tone.Green).Anchored(Anchor.BottomRight, -30, 128).Named("Upgrade");
        upgrade.With(Icons.Of("arrow-up", 50).At(0, 2));
        var check = Icons.Of("tick", 92).Anchored(Anchor.TopRight, -36, -40).Named("CheckIcon").Untouchable();
        var selection = Cards.Selection();
        // The card and its marks share a layer, so SetStatusContent can hide them with one switch.
        // The bar and the arena labels stay outside it, as they follow other conditions.
        var normal = Layouts.Layer("Normal", card.Frame.Pinned(Anchor.Top), level, fresh, upgrade, check, selection);

        var bar = PowerBar();
        // This label and the arena name take the same space at the bottom as the bar.
        // SetStatusContent keeps them apart: the labels need isLockArena and the bar needs it to
        // be false.
        var unlockAt = Labels.Caption(Localisation.Get("CARD_UNLOCK_AT"), 26).Anchored(Anchor.Bottom, y: 40);
        var arena = Labels.Title("", 30).Within(CardSize.X).Shrinking().Anchored(Anchor.Bottom, y: 12);
        var emptyText = Labels.Title("", 44);
        var empty = Cards.Slot(CardSize).Pinned(Anchor.Top).With(emptyText.Stretched(20).Shrinking()).Named("Empty");
        var trail = ParticleEffect.Create("result/chest-trail").At(0, 60);
        // The shake is given this inner layer and not the button's node, whose position belongs to
        // the grid or row and is read by CopyCells.
        var wobbler = Layouts.Layer(
            "Wobble",
            trail,
            normal,
            bar.Node.Frame.Pinned(Anchor.Bottom),
            unlockAt,
            arena,
            empty
        );
        // The button is silent because OnClickCard plays the click sound itself, and only for taps
        // that it doesn't swallow.
        var button = Buttons.Around(Layouts.Holder("Cell", wobbler).Sized(Size)).Silent().Named("CardCell");
        var shaking = button.Node.Add(new CardTabItemEffectShaking { Wobbler = wobbler.Node });
        button.Node.Add(new CardTabEffectTrailController { listEffectTrail = [trail.Node] });

        var cell = button.Node.Add(
            new CardTabItemCardController
            {
                PanelTextLevel = level.Node,
                TxtLevel = levelText,
                TxtNewLocalized = newText,
                TxtEmptyLocalized = emptyText,
                ImageCardIcon = icon,
                ImageCardFace = card.Face,
                PnlCardUpgrade = upgrade.Node,
                ContentNormal = normal.Node,
                ContentEmpty = empty.Node,
                ContentBar = bar.Node,
                _txt_unlockAt = unlockAt,
                _txt_Arena = arena,
                ImageCheckIcon = check,
                CardTabSelectImageScript = button.Node.Add(
                    new CardTabSelectImageController { listEffectSelect = [selection.Node] }
                ),
                ImageNewStatus = fresh.Node,
                CardTabItemEffectShakingScript = shaking,
                LocalizeunlockNotifyRef = new("CARD_UNLOCK_NOTIFY"),
                _cardTabStarRageInterface = stars,
                _canvasGroupComponent = button.Node.Group,
            }
        );
        // The tick and the selection frame start hidden, as a new cell is neither in the deck nor
        // chosen.
        check.Node.SetActive(false);
        selection.Node.SetActive(false);
        // Wired to OnCellClicked and not to OnClickCard, so that releasing a dragged card doesn't
        // count as a second tap.
        button.Clicked += cell.OnCellClicked;
        return cell;
    }

    private static CardTabProgressBarInterface PowerBar()
    {
        var text = Labels.Title("", 32).Stretched(4, 0, 4, 4).Shrinking();
        var textHolder = Layouts.Holder("Value", text).Sized(150, BarHeight);
        // Pinned 4 from the right, the bar covers 32 to 232 of the 236. The star covers 2 to 64,
        // so it overlaps the bar's left end.
        var bar = Bars.Progress(Tone.Blue, 200, BarHeight).Pinned(Anchor.Right, x: -4);
        bar.Node.Frame.With(textHolder);
        var star = Icons.Of("power-point", 62).Pinned(Anchor.Left, 2, 2);
        // At 250 by 90 the glow is larger than the 236 by 54 holder, so it shows around the bar's
        // edges.
        var flash = Lights.Glow(250, 90, Palette.PaleGold.WithAlpha(0.8f)).Untouchable();
        var holder = Layouts.Holder("Bar", flash, bar, star).Sized(Size.X, BarHeight);
        // Pulse runs with the glow's node, so switching Flash on or off starts or stops the
        // animation.
        flash.Node.Add(new Pulse());
        return holder.Node.Add(
            new CardTabProgressBarInterface
            {
                PairColorNormal = NormalBar,
                PairColorUpgrade = UpgradeBar,
                PairColorNotFound = NotFoundBar,
                PairColorMax = MaxBar,
                ImageCore = bar,
                ImageBG = bar.Node.Get<Picture>()!,
                TextValueShowManual = text,
                ImageStar = star,
                Flash = flash.Node,
                LocalizeNotFoundRef = new("CARD_BAR_NOT_FOUND"),
                LocalizeUpgradeRef = new("CARD_BAR_UPGRADE"),
                LocalizeMaxRef = new("CARD_BAR_MAX"),
            }
        );
    }

    /// <summary>Breathes the glow behind a bar that is ready for an upgrade.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// The time of one fade, so a full breath up and back takes 1.2 seconds.
        /// </summary>
        private const float Seconds = 0.6f;

        protected override void OnEnable()
        {
            var glow = Node.Require<Picture>();
            // Each start resets the alpha, because a stopped fade leaves it wherever it was and
            // the breath would then run from there.
            glow.Alpha = 0.35f;
            glow.FadeTo(1, Seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        }

        /// <summary>
        /// The fade loops forever and wouldn't end by itself; left running, it would be joined by
        /// another at the next enable.
        /// </summary>
        protected override void OnDisable() => Tweens.Kill(Node.Require<Picture>());
    }
}
