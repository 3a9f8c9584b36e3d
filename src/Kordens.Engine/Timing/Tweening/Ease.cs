/*
 * Shapes a tween's progress. Only the In form of a curve has a formula; the Out and InOut forms
 * are worked out from it by mirroring, so a new curve needs three enum members in a row and one
 * arm in In.
 */
namespace Kordens.Engine.Timing;

// Every curve comes as In, Out, InOut, in that order: Easing relies on it.
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 up to 0, exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t)
    {
        // Linear must leave here, as its remainder below would be -1 and run it as InOutSine. The
        // ends do too: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // InOutQuad is 5 places after InSine: form 2, curve InQuad.
        var form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Back and elastic curves leave the range 0 to 1; InBack dips to about -0.1.
    /// </summary>
    private static float In(Ease curve, float t) =>
        curve switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => float.Exp2(10 * t - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) / 0.15f),
            _ => 1 - Bounce(1 - t),
        };

    // A drop and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // Each arc's half-width squared is its height, so neighbours meet at 1: at time 2, 1 - 1/4
        // + 0.5² = 1.
        var (peakTime, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - peakTime) * (time - peakTime);
    }
}
