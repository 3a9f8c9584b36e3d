/*
 * Builds the overlay's node tree and attaches the manager that runs it. Build hands the manager
 * DamageNumber, KillNotice and Coin as factories, not as finished pop-ups. Each factory makes a
 * blank one, which its component's Initialize fills for every showing and which goes back through
 * Return when it is done.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The templates of the layer over the racers and of its pop-ups. The pointer passes through all of it.</summary>
public static class OverlayLayout
{
    /// <summary>
    /// Shared by the notice's coin and the flying one, which takes over at the same spot when the
    /// first is hidden.
    /// </summary>
    private const float CoinSize = 124;

    /// <param name="view">The camera that shows the racers.</param>
    /// <param name="killCounter">Where the coins of knock-outs fly to.</param>
    public static UIPlayerDameHPManager Build(Camera view, Node killCounter)
    {
        var bars = Layouts.Holder("Bars");
        var notices = Layouts.Holder("Notices").Anchored(Anchor.Top, y: -470);
        return Screens
            .Root("RacerOverlay", CanvasOrders.RacerOverlay, bars, notices)
            .Frame.Untouchable()
            .Node.Add(
                new UIPlayerDameHPManager
                {
                    _hpGroup = bars.Node,
                    _killGroup = notices.Node,
                    _moveTarget = killCounter,
                    ViewCamera = view,
                    Medals = [Medal(1), Medal(2), Medal(3)],
                    Numbers = new(DamageNumber),
                    Notices = new(KillNotice),
                    Coins = new(Coin),
                }
            );
    }

    /// <summary>
    /// Places count from 1 but the array from 0, so Medals[0] is first place.
    /// </summary>
    private static Sprite Medal(int place) => Sprite.Get($"ui/icons/medals/{place}");

    /// <summary>
    /// The holder follows the racer while the label inside it leaps and scales, so the two need
    /// separate nodes.
    /// </summary>
    private static FXHitDamage DamageNumber()
    {
        var number = Labels.Styled("", 74, TextStyles.FieryDisplay, Color.White).Rotated(8);
        return Layouts.Holder("Damage", number).Node.Add(new FXHitDamage { _txt_Dame = number });
    }

    /// <summary>
    /// The component scales and fades the panel's node, and the parts go with it; only the coin is
    /// hidden by itself.
    /// </summary>
    private static FXKillPlayer KillNotice()
    {
        var heading = Panels.Heading(Labels.Title("", 38).Saying("HUD_KILL"), 320).Anchored(Anchor.Top, y: 4);
        var name = Labels.Title("", 50).Verbatim().Within(340).Aligned(TextAlign.Left).Pinned(Anchor.Left, x: 36, y: 0);
        var value = Labels.GoldTitle("", 60).Within(150).Aligned(TextAlign.Right).Pinned(Anchor.Right, x: -96, y: 0);
        var coin = Icons.Of("skull-coin", CoinSize).Anchored(Anchor.Right, x: -22, y: 6);
        return Panels
            .Violet(620, 140)
            .With(heading, name, value, coin)
            .Node.Add(
                new FXKillPlayer
                {
                    _iconKill = coin,
                    _txt_Value = value,
                    _txt_Name = name,
                }
            );
    }

    /// <summary>
    /// With the bend, a coin halfway through its time has covered about 94% of the way across but
    /// only 71% of the height.
    /// </summary>
    private static FXMoveTarget Coin() =>
        Icons.Of("skull-coin", CoinSize).Node.Add(new FXMoveTarget { moveByLiner = false });
}
