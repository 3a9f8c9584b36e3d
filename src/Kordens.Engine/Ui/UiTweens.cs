namespace Kordens.Engine.Ui;

/// <summary>
/// Tweens of interface values. A frame's have its node as their target, like moves and scales, so that
/// <c>Tweens.Kill(node)</c> stops them all; the others have the component itself.
/// </summary>
public static class UiTweens
{
    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tweens.Of(group, it => it.Alpha, (it, value) => it.Alpha = value, alpha, seconds).For(group);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tweens.Of(visual, it => it.Alpha, (it, value) => it.Alpha = value, alpha, seconds).For(visual);

    /// <summary>A fade that takes over from any that is under way, which then never calls back.</summary>
    public static Tween FadeAfresh(this Group group, float alpha, float seconds)
    {
        Tweens.Kill(group);
        return group.FadeTo(alpha, seconds);
    }

    /// <inheritdoc cref="FadeAfresh(Group, float, float)"/>
    public static Tween FadeAfresh(this Visual visual, float alpha, float seconds)
    {
        Tweens.Kill(visual);
        return visual.FadeTo(alpha, seconds);
    }

    /// <summary>Sets the opacity, and stops any fade that would change it again.</summary>
    public static void Settle(this Group group, float alpha)
    {
        Tweens.Kill(group);
        group.Alpha = alpha;
    }

    public static Tween TintTo(this Visual visual, Color color, float seconds) =>
        Tweens.To(() => visual.Color, value => visual.Color = value, color, seconds).For(visual);

    /// <summary>Moves to an anchored position.</summary>
    public static Tween SlideTo(this Frame frame, Vector2 position, float seconds) =>
        Tweens
            .Of(frame, it => it.AnchoredPosition, (it, value) => it.AnchoredPosition = value, position, seconds)
            .For(frame.Node);

    public static Tween SlideXTo(this Frame frame, float x, float seconds) => frame.Slide(Axis.Horizontal, x, seconds);

    public static Tween SlideYTo(this Frame frame, float y, float seconds) => frame.Slide(Axis.Vertical, y, seconds);

    private static Tween Slide(this Frame frame, Axis axis, float to, float seconds) =>
        Tweens
            .To(
                () => axis.Of(frame.AnchoredPosition),
                value => frame.AnchoredPosition = axis.Replace(frame.AnchoredPosition, value),
                to,
                seconds
            )
            .For(frame.Node);
}
