namespace Kordens.Game.Traps;

/// <summary>A bottle that flies straight for a moment, and then wobbles after its target wherever it goes.</summary>
public sealed class TrapThrowingBottle_Bullet(BulletParts parts) : TrapBullet(parts)
{
    /// <summary>The turn rate, and the wobble's radians a second.</summary>
    private const float RotSpeed = 10;
    private const float SpeedBlendRate = 10;

    /// <summary>The least and the most wobble, in degrees.</summary>
    private const float _rotMinSin = 5;
    private const float _rotMaxSin = 15;
    private const float StraightSeconds = 0.3f;

    private float _delayFollow;

    public required float startSpeedRun { get; init; }
    public required float endSpeedRun { get; init; }

    public ICharacter? _target { get; private set; }

    public override void InitBullet(GunTrap parent, Vector2 position, float angle)
    {
        base.InitBullet(parent, position, angle);
        (_target, _delayFollow) = (null, StraightSeconds);
    }

    /// <summary>Aims at the nearest racer who can be hurt now; of two as near, the first.</summary>
    public void FindNearestTarget(List<ICharacter> candidates)
    {
        var nearest = float.MaxValue;
        foreach (var racer in candidates)
        {
            var distance = Vector2.Distance(Parts._hitPoint.Position, racer.Position);
            if (distance < nearest && racer.CanBeDame())
                (_target, nearest) = (racer, distance);
        }
    }

    protected override Vector2 Fly(float seconds)
    {
        _delayFollow -= seconds;
        var move = RightAxis * (Maths.Lerp(startSpeedRun, endSpeedRun, SpeedBlendRate * seconds) * seconds);

        var wobble =
            Dice.Game.Range(_rotMinSin, _rotMaxSin) * (float)Math.Sin(NewTrapManager.Instance.MatchSeconds * RotSpeed);
        var course = _target is not null && _delayFollow <= 0 ? BearingOf(_target) : Node.Rotation;
        Node.Rotation += Maths.Turn(Node.Rotation, course + wobble) * Maths.Clamp01(RotSpeed * seconds);
        return move;
    }

    protected override void Strike(ICharacter racer)
    {
        _parent.Hurt(racer, Node);
        if (racer.IsDie())
            ((TrapThrowingBottle)_parent).DestroyAllBulletWithTarget(racer);
    }

    protected override void ShowBurst() => EffectInGameManager.Instance.AddFX_Explosion_ThrowingBottle(Node.Position);

    // A racer's position is at its feet, and a bottle that dives for those meets the ground first.
    private float BearingOf(ICharacter racer) => (racer.Controller.collider.Bounds.Center - Node.Position).Angle();
}
