namespace Kordens.Game.Characters;

/// <summary>The curve by which a timed move eases from its start to its target.</summary>
public sealed class LerpProfile : Component
{
    public ValueCurve Curve { get; init; } = ValueCurve.Linear;

    public float Evaluate(float normalisedTime) => Curve.Evaluate(normalisedTime);
}

/// <summary>Moves a racer to a target over a given time, along the ease of its profile.</summary>
public sealed class CharacterMoveReplay : Component
{
    private Vector2 _start;
    private Vector2 _target;

    public EventTimer PlatformMovementTimer { get; private set; } = null!;
    public LerpProfile PlatformLerpProfile { get; private set; } = null!;

    public void Initialize(EventTimer timer, LerpProfile profile)
    {
        (PlatformMovementTimer, PlatformLerpProfile) = (timer, profile);
        timer.AddContinuousListener(PlatformTimerContinuousListener);
    }

    /// <summary>Sets off from where the racer is now.</summary>
    public void SetTarget(Vector2 position, float time)
    {
        (_start, _target) = (Node.Position, position);
        PlatformMovementTimer.Duration = time;
        PlatformMovementTimer.StartTimer(reset: true);
    }

    public void PlatformTimerContinuousListener(float normalisedTimerValue) =>
        Node.Position = Vector2.Lerp(_start, _target, PlatformLerpProfile.Evaluate(normalisedTimerValue));

    protected override void OnDestroy() =>
        PlatformMovementTimer?.RemoveContinuousListener(PlatformTimerContinuousListener);
}
