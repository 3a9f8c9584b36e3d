namespace Kordens.Game.Menu;

public sealed record MoveConfig(
    Vector2 BeginLocalPosition,
    Vector2 MovingLocalPosition,
    float TimingMoving,
    Ease EasingMoving
);

public sealed record FadeConfig(float BeginOpacity, float TargetOpacity, float TimingOpacity, Ease EasingOpacity);

/// <summary>Moves its node between two places, cutting short any move under way.</summary>
public sealed class EffectMovingRTransform : Component
{
    public void StartEffect(MoveConfig data, bool instant)
    {
        StopEffect();
        Node.LocalPosition = instant ? data.MovingLocalPosition : data.BeginLocalPosition;
        Node.Snap();
        Node.SetActive(true);
        if (!instant)
            Node.MoveLocalTo(data.MovingLocalPosition, data.TimingMoving).Eased(data.EasingMoving);
    }

    public void StopEffect() => Tweens.Kill(Node);
}

/// <summary>Fades its node. When the fade ends, the node takes the pointer only if it can be seen.</summary>
public sealed class EffectOpacityCanvasGroup : Component
{
    public void StartEffect(FadeConfig data, bool instant)
    {
        StopEffect();
        Node.SetActive(true);
        var group = Node.Group;
        group.Alpha = instant ? data.TargetOpacity : data.BeginOpacity;
        if (instant)
            Arrive();
        else
            group.FadeTo(data.TargetOpacity, data.TimingOpacity).Eased(data.EasingOpacity).OnComplete(Arrive);

        void Arrive() => group.BlocksHits = group.Interactable = data.TargetOpacity > 0;
    }

    public void StopEffect() => Tweens.Kill(Node.Group);
}
