namespace Kordens.Game.Foundation;

/// <summary>The two ends of an interface element's tween.</summary>
public sealed record TransformHelper(
    Vector2 _initScale,
    Vector2 _targetScale,
    Vector2 _initLocalPos,
    Vector2 _targetocalPos,
    Color _initColor
);
