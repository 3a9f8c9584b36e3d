/*
 * Builds the rank banner as one hidden layer that takes no touches, and returns the component that
 * drives it. Build makes the parts first, then places them in the layer and hands the same objects
 * to UIWinningEndGame, so both must refer to one instance of each.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The rank banner's template. It leaves the middle of the window to the podium.</summary>
public static class BannerLayout
{
    public const string CupRig = "hud/rank-cup";
    public const string PlateRig = "hud/rank-plate";
    public const string ClockRig = "hud/clock";

    /// <summary>
    /// Shared by the waiting panel and the countdown, so that they move together; the countdown
    /// stands 190 higher, at 440.
    /// </summary>
    private const float WaitingY = 250;

    public static UIWinningEndGame Build()
    {
        // Read while building, so the parameters must be there before Build is called.
        var settings = GameParamManager.Instance.Settings;
        var banner = Rig.Create(PlateRig);
        var caption = Labels.Title("", 76);
        var ribbon = Panels.Ribbon(caption, 700).At(0, -250);
        var stand = Layouts.Holder(
            "Stand",
            Lights.Sunburst(1000, Palette.PaleGold.WithAlpha(0.55f)),
            Lights.Glow(760, 700, Color.White.WithAlpha(0.55f)),
            banner,
            ribbon
        );
        var paper = ParticleEffect.Create("hud/confetti").Anchored(Anchor.Top, y: 30);

        var clock = Rig.Create(ClockRig);
        var waiting = Waiting(clock);
        var seconds = Labels.GoldDisplay("", UIGameTimeOut.FontSize);
        // Inactive in its own right, so activating the layer does not yet show the countdown.
        var timeOut = Layouts
            .Holder("TimeOut", seconds)
            .Anchored(Anchor.Bottom, y: WaitingY + 190)
            .Scaled(1.3f)
            .Inactive()
            .Node.Add(new UIGameTimeOut { _txt_TimeOut = seconds, _timeOut = settings.TimeOutSeconds });

        // The stand's scale shrinks the offsets inside it too: the ribbon's -250 becomes -180,
        // which puts it 420 below the top anchor.
        return Layouts
            .Layer("RankBanner", stand.Anchored(Anchor.Top, y: -240).Scaled(0.72f), paper, waiting, timeOut)
            .Untouchable()
            .Inactive()
            .Node.Add(
                new UIWinningEndGame
                {
                    _rank123 = Skeleton.Get(CupRig),
                    _rank410 = banner.Skeleton,
                    _animWing = banner,
                    _animClock = clock,
                    _parPaper = paper,
                    _uiTimeOut = timeOut,
                    _rectClock = waiting.Node.Group,
                    Stand = stand.Node.Group,
                    Ribbon = ribbon.Node,
                    Caption = caption,
                    timeShowClock = settings.BannerSeconds,
                }
            );
    }

    /// <summary>
    /// Takes the clock from Build, because the component needs this same rig as _animClock.
    /// </summary>
    private static Picture Waiting(Rig clock)
    {
        var label = Labels.Title("", 50).Saying("HUD_WAITING").Stretched(100, 0, 34, 18).Shrinking();
        return Panels
            .Violet(760, 132)
            .With(label, clock.Anchored(Anchor.Left, x: 20, y: 8))
            .Anchored(Anchor.Bottom, x: 20, y: WaitingY);
    }
}
