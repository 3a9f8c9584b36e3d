/*
 * Builds the node trees of the local player's and the rivals' HP bars and registers them as pool
 * templates. Rival and Player both take frame, fill and number from Bar and hang them over the
 * origin with Floating. Player adds a time bar, a healing bar, a padlock, a knocked-out caption, a
 * rank badge, a marker and a clock, and hands each part that changes in play to
 * MainHPInfoController.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The templates of the two HP bars. Each floats over its origin, so it rises as it swells.</summary>
public static class HealthBarLayout
{
    private const float RivalRow = PackLayout.RivalRow;
    private const float PlayerRow = PackLayout.PlayerRow;

    private const float RivalScale = PackLayout.RivalScale;
    private const float FillHeight = 24;
    private const float FrameWidth = PackLayout.FrameWidth;
    private const float TimeBarY = 31;

    private static readonly Color HealingColor = Color.FromRgb(0x3CF0E0);

    /// <summary>
    /// One player bar and MAX_PLAYER - 1 rival bars make one for each racer of a full race.
    /// </summary>
    public static Pool Define(Pool pool) =>
        pool.Define(UIPlayerDameHPManager.UI_MAIN_HP_INFO, Player, stock: 1)
            .Define(UIPlayerDameHPManager.UI_PLAYER_HP_INFO, Rival, stock: GameContant.MAX_PLAYER - 1);

    private static Node Rival()
    {
        var view = Bar("bars/frame", numberSize: 31);
        // Only the bar's group is scaled; the debug line goes in beside it and keeps its own size.
        var root = Floating("HealthBar", RivalRow, view.Group.Scaled(RivalScale), view._txt_Debug);
        return root.With(new PlayerHPInfoController { View = view });
    }

    private static Node Player()
    {
        var time = Fill().Tinted(Palette.PaleBlue);
        var timeBar = Framed("bars/frame", time, FrameWidth).At(0, TimeBarY);
        // Scales frame and fill together, so the fill of height 24 shows 15.6 high and still fits
        // its frame.
        timeBar.Node.LocalScale = new(0.9f, 0.65f);

        var healing = Fill();
        // The dots must not start by themselves when the bar is activated; the controller gets
        // them below.
        var dots = ParticleEffect.Create("hud/healing-dots", playsWhenEnabled: false);
        var healingBar = Framed("bars/frame-healing", healing, MainHPInfoController.healingShieldBGBarSizeX).With(dots);

        var padlock = Icons.Of("lock", 50).At(100, 4);
        var count = Labels.Title("", 44).At(0, 96);
        var knockedOut = Layouts.Holder(
            "KnockedOut",
            Labels.GoldTitle("", 44).Saying("HUD_KNOCKED_OUT").At(-122, 2),
            count
        );
        var view = Bar("bars/frame-player", numberSize: 28, timeBar, healingBar, padlock, knockedOut);
        var pointer = HudParts.Drawn("bars/pointer").At(0, -16);
        // Added once the bar is built and then moved to the front of the siblings, so that it lies
        // behind the frame. As an extra it would come after the frame and cover it.
        view.Group.Node.AddChild(pointer.Node).MoveToFirstSibling();

        var arrow = Layouts.Holder(
            "Arrow",
            HudParts.Drawn("bars/marker"),
            Labels.Title("", 50).Saying("HUD_YOU").At(0, 62)
        );
        // The offset sits on this outer node, so the arrow inside rests at zero and can be moved
        // or scaled by itself, while the outer group fades the whole marker.
        var marker = Layouts.Holder("Marker", arrow).At(0, 72);
        var badge = RankBadge().At(-112, 2);
        var clock = Clock().At(0, 70);

        // Badge, marker and clock are siblings of the bar's group, so fading that group leaves
        // them visible.
        return Floating("PlayerPanel", PlayerRow, view.Group, badge, marker, clock, view._txt_Debug)
            .With(
                new MainHPInfoController
                {
                    View = view,
                    _img_Control = padlock,
                    _clockWating = clock,
                    _changeRanking = badge,
                    _rectDiamond = marker.Node.Group,
                    _diamondImg = arrow.Node,
                    _countDownGroup = knockedOut.Node.Group,
                    _txt_CountDown = count,
                    _groupShield = timeBar.Node.Group,
                    _img_Shield = time,
                    _groupHealingShield = healingBar.Node.Group,
                    _img_HealingShield = healing,
                    _healingDot = dots,
                    flashColor = HealingColor,
                }
            );
    }

    /// <summary>
    /// The height goes on the inner node and the root stays at the origin. Scaling the root to 1.5
    /// therefore lifts the parts to 1.5 times their height as well.
    /// </summary>
    private static Node Floating(string name, float height, params ReadOnlySpan<Element> parts) =>
        Layouts.Holder(name, Layouts.Holder("Parts", parts).At(0, height)).Node;

    /// <param name="frameArt">The sprite round the fill.</param>
    /// <param name="numberSize">Of the HP.</param>
    /// <param name="extras">These fade with the bar, and lie between it and its number.</param>
    private static HealthBarView Bar(string frameArt, float numberSize, params ReadOnlySpan<Element> extras)
    {
        var fill = Fill();
        var frame = Framed(frameArt, fill, FrameWidth);
        var number = Labels.Title("", numberSize).At(0, 2);
        var bar = Layouts.Holder("Bar", [frame, .. extras, number]);
        var debugLine = Labels.Title("", Labels.SmallestSize).Verbatim().Pinned(Anchor.Bottom, y: 30);
        return new(bar.Node.Group, frame, fill, number, debugLine.Aligned(TextAlign.Bottom));
    }

    /// <summary>
    /// Each fill has the same full width, on which the centring in Framed relies.
    /// </summary>
    private static Picture Fill() => HudParts.Drawn("bars/fill").Sized(PlayerHPInfoController.FullWidth, FillHeight);

    /// <summary>A frame in which a full fill lies centred, and empties towards the left.</summary>
    private static Picture Framed(string art, Picture fill, float width)
    {
        var frame = HudParts.Drawn(art);
        frame.Node.Frame.Width = width;
        // Half of the spare width goes to the left: a frame 20 wider than a full fill puts it at x
        // = 10 and leaves 10 on the right.
        return frame.With(fill.Pinned(Anchor.Left, x: (width - PlayerHPInfoController.FullWidth) / 2));
    }

    private static UIChangeRanking RankBadge()
    {
        // Two icons let the old medal leave while the new one arrives; the new one is the later
        // sibling and lies on top.
        var (medal, leaving) = (Icons.Empty(88), Icons.Empty(88));
        var text = Labels.Title("", 42);
        var sparkle = ParticleEffect.Create("hud/leader-sparkle");
        return Layouts
            .Holder("Rank", leaving, medal, Layouts.Holder("Text", text).At(-12, 0).Scaled(1.25f), sparkle)
            .Node.Add(
                new UIChangeRanking
                {
                    _txt_Ranking = text,
                    _rank_New = medal,
                    _rank_Old = leaving,
                    _particle = sparkle,
                }
            );
    }

    private static ClockWatingRun Clock()
    {
        var core = HudParts.Drawn("bars/dial-core");
        // UpdateProcess sets the fill to 1 minus the share passed, so a quarter of the way through
        // the wait 0.75 of the dial is left.
        core.Fill = FillMode.CounterClockwise;
        return Layouts.Holder("Clock", HudParts.Drawn("bars/dial"), core).Node.Add(new ClockWatingRun { _core = core });
    }
}
