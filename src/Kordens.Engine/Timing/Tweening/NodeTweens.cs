namespace Kordens.Engine.Timing;

/// <summary>Tweens of a node's placement. Each has the node as its target.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tweens.Of(node, it => it.Position, (it, value) => it.Position = value, position, seconds).For(node);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tweens.To(() => node.Position.X, value => node.Position = node.Position.WithX(value), x, seconds).For(node);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tweens.To(() => node.Position.Y, value => node.Position = node.Position.WithY(value), y, seconds).For(node);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Tweens.Of(node, it => it.LocalPosition, (it, value) => it.LocalPosition = value, position, seconds).For(node);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tweens
            .To(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), y, seconds)
            .For(node);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tweens.Of(node, it => it.LocalScale, (it, value) => it.LocalScale = value, scale, seconds).For(node);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// The scale tween of <see cref="ScaleTo(Node, Vector2, float)"/>, made once and played again to each new end, so
    /// that a scale that changes over and over makes no garbage.
    /// </summary>
    public static ReplayedTween<Node, Vector2> ReplayedScale(this Node node)
    {
        var tween = Tweens.Replayed(
            node,
            static it => it.LocalScale,
            static (it, value) => it.LocalScale = value,
            Vector2.Lerp
        );
        tween.For(node);
        return tween;
    }

    /// <summary>
    /// A replayed scale for a node that is always scaled evenly: one number stands for both components, read from the
    /// first, so that it plays exactly as <see cref="ScaleTo(Node, float, float)"/> from an even scale would.
    /// </summary>
    public static ReplayedTween<Node> ReplayedEvenScale(this Node node)
    {
        var tween = Tweens.Replayed(
            node,
            static it => it.LocalScale.X,
            static (it, scale) => it.LocalScale = new(scale)
        );
        tween.For(node);
        return tween;
    }

    /// <summary>Turns to a local angle the plain way: from 0 to 720 is two full turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tweens.Of(node, it => it.LocalRotation, (it, value) => it.LocalRotation = value, degrees, seconds).For(node);

    /// <summary>Swings the scale by up to <paramref name="amount"/> and lets it die away, back to where it was.</summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float seconds, int swings = 3) =>
        Punch(() => node.LocalScale, value => node.LocalScale = value, amount, seconds, swings).For(node);

    /// <summary>Hops to a world position in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds, int jumps = 1)
    {
        return Tweens
            .To(() => node.Position, value => node.Position = value, position, seconds, Arc)
            .Eased(Ease.Linear)
            .For(node);

        Vector2 Arc(Vector2 from, Vector2 to, float t)
        {
            var hop = t * jumps % 1;
            return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }
    }

    private static Tween Punch(Func<Vector2> get, Action<Vector2> set, Vector2 amount, float seconds, int swings) =>
        Tweens
            .To(get, set, amount, seconds, (rest, by, t) => rest + by * float.SinPi(t * swings) * (1 - t))
            .Eased(Ease.Linear);
}
