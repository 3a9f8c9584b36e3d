/*
 * Builds prompts that start out of sight and are brought up by their components. The countdown and
 * the resume overlay start inactive, while the tap hint stays active and is hidden by its alpha
 * alone. The countdown and the tap hint are built with the HUD; the resume overlay and the tap
 * rings are passed on as methods, to be built when called for.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The templates of what the HUD shows for a moment: the countdown, the tap hint and the resume overlay.</summary>
public static class PromptLayouts
{
    public const string HandRig = "hud/hand";
    public const string HourglassRig = "hud/hourglass";

    public static UIReadyToGame Countdown()
    {
        var star = HudParts.Drawn("burst").Sized(480, 480);
        var word = Labels.Display("", 290).Within(370).At(0, 8);
        var sparks = ParticleEffect.Create("sparkle-burst", playsWhenEnabled: false).At(0, 70).Scaled(2);
        // Star and word have a holder of their own because CountdownSign scales and fades that
        // group on each beat. The sparks stay outside it, or they would shrink and vanish with the
        // word.
        var face = Layouts.Holder("Face", star, word).At(0, 70);
        var sign = Layouts
            .Holder("Sign", sparks, face)
            .At(0, 350)
            .Node.Add(
                new CountdownSign
                {
                    Star = star,
                    Word = word,
                    Sparks = sparks,
                    Sign = face.Node.Group,
                }
            );
        return Layouts
            .Holder("Countdown", sign)
            .Untouchable()
            .Inactive()
            .Node.Add(new UIReadyToGame { _321Goo = sign });
    }

    public static TapHint TapHint()
    {
        var hand = Rig.Create(HandRig);
        var words = Labels.GoldDisplay("", 76).Saying("HUD_TAP").At(0, 96);
        var layer = Layouts.Holder("TapHint", words, hand).Anchored(Anchor.Bottom, y: 510).Untouchable();
        layer.Node.Group.Alpha = 0;
        return layer.Node.Add(
            new TapHint
            {
                _animTapTap = hand,
                _handController = new(Vector2.One, new(0.92f), new(8, -18), Vector2.Zero, Color.White),
                BuildRing = Ring,
            }
        );
    }

    public static UIResumeGame ResumeOverlay()
    {
        var dimmer = Popups.Dimmer(0.6f);
        var hourglass = Rig.Create(HourglassRig);
        // Real time keeps the hourglass turning even while game time stands still.
        hourglass.UsesRealTime = true;
        var caption = Labels.Title("", 68).Within(960).At(0, -210);
        var notice = Layouts.Holder("Notice", Lights.Glow(520, 520, Color.White.WithAlpha(0.4f)), hourglass, caption);
        var overlay = Layouts.Layer("Resume", dimmer, notice.At(0, 460)).Inactive();
        // Activating the overlay isn't enough to show it: its alpha must be raised as well.
        overlay.Node.Group.Alpha = 0;
        return overlay.Node.Add(
            new UIResumeGame
            {
                _animLoading = hourglass,
                Caption = caption,
                Dimmer = dimmer.Node,
            }
        );
    }

    /// <summary>
    /// A ring starts inactive, which is what marks it as usable until PlayAnimation switches it on.
    /// Both halves take the same picture, as the animation mirrors the right one by a negative x
    /// scale. A flight lasts 0.55 seconds, give or take 0.03, so LongestSeconds is 0.58.
    /// </summary>
    private static AnimTapTapCircle Ring()
    {
        var (left, right) = (HudParts.Drawn("tap-ring"), HudParts.Drawn("tap-ring"));
        return Layouts
            .Holder("Ring", left, right)
            .Inactive()
            .Node.Add(
                new AnimTapTapCircle
                {
                    _left = left,
                    _right = right,
                    _MoveDist = 190,
                    _Duration = 0.55f,
                }
            );
    }
}
