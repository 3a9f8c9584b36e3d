namespace Kordens.Game.Traps;

public enum BULLET_STATE
{
    /// <summary>Hidden, waiting for its shot.</summary>
    ACTIVE,
    SHOOT,

    /// <summary>Spent.</summary>
    DEACTIVE,
}

/// <summary>What the template of every projectile holds.</summary>
/// <param name="_bullet">The picture, on a child of the root.</param>
/// <param name="_colliderCheck">Reports racers and, if the projectile is one that breaks them, obstacles.</param>
/// <param name="_hitPoint">The tip.</param>
public sealed record BulletParts(
    SpriteView _bullet,
    ParticleEffect Trail,
    CheckerCollider _colliderCheck,
    Node _hitPoint
);

/// <summary>One projectile of a <see cref="GunTrap"/>. It deals the card's whole damage to the first rival it meets.</summary>
public abstract class TrapBullet(BulletParts parts) : Component
{
    private const float WallReach = 0.2f;
    private const float HitPointReach = 0.5f;
    private const float FadeSeconds = 0.4f;

    private readonly ZoneListeners _listeners = new();
    private readonly List<Hit> _walls = [];

    /// <summary>Made once, as every shot of a gun ends in it.</summary>
    private Action? _instantDestroy;
    private float _timeFlown;

    public BULLET_STATE _state { get; private set; } = BULLET_STATE.DEACTIVE;

    /// <summary>The gun of its present, or its last, use.</summary>
    public GunTrap _parent { get; private set; } = null!;

    protected BulletParts Parts => parts;

    /// <summary>The way its node points.</summary>
    protected Vector2 RightAxis => Maths.Direction(Node.Rotation);

    /// <summary>Seconds at the start of the flight in which it passes through walls.</summary>
    protected virtual float _timerHitWall => 0;

    /// <summary>Whether it damages breakable blocks and flies on through them.</summary>
    protected virtual bool PiercesBlocks => true;

    /// <summary>Starts a use. It stays switched off, and so harmless, until <see cref="Shoot"/>.</summary>
    public virtual void InitBullet(GunTrap parent, Vector2 position, float angle)
    {
        Node.SetActive(false);
        (_parent, _state, _timeFlown) = (parent, BULLET_STATE.ACTIVE, 0);
        (Node.Position, Node.Rotation) = (position, angle);
        parts._bullet.Node.LocalRotation = 0;
        parts._bullet.Alpha = 1;
    }

    /// <summary>Fires it, unless it was spent while it waited.</summary>
    public void Shoot()
    {
        if (_state != BULLET_STATE.ACTIVE)
            return;
        _state = BULLET_STATE.SHOOT;
        Node.SetActive(true);
        parts.Trail.Play();
        _listeners.Start();
    }

    public void UpdateMove(float seconds)
    {
        if (_state != BULLET_STATE.SHOOT)
            return;

        _timeFlown += seconds;
        var from = Node.Position;
        Node.Position += Fly(seconds);
        if (_timeFlown >= _timerHitWall && (_timeFlown >= _parent._BulletLifetime || MeetsWall(from)))
            DestroyBullet();
    }

    /// <summary>Bursts it, once. It goes back to the pool when it has faded, or with its trap.</summary>
    public void DestroyBullet()
    {
        if (_state == BULLET_STATE.DEACTIVE)
            return;

        Spend();
        ShowBurst();
        parts._bullet.FadeTo(0, FadeSeconds).OnComplete(_instantDestroy ??= InstantDestroy);
        _parent.CountSpentBullet();
    }

    /// <summary>Gives it back to the pool without a burst.</summary>
    public void InstantDestroy()
    {
        Spend();
        _parent.Unlist(this);
        NewTrapManager.Instance.DespawnBullet(Node);
    }

    protected override void OnWake()
    {
        _listeners.OnRacerEnter(parts._colliderCheck, OnDameTrigger);
        if (PiercesBlocks)
            _listeners.OnObjectEnter(parts._colliderCheck, (_, other) => _parent.Damage(other));
    }

    /// <summary>Turns it as it needs, and returns how far it moves in this tick.</summary>
    protected abstract Vector2 Fly(float seconds);

    protected abstract void ShowBurst();

    /// <summary>Deals the damage, and tells the racer where it was struck.</summary>
    protected virtual void Strike(ICharacter racer) => _parent.Hurt(racer, Node, new(Point: rayCastToPlayer()));

    private Vector2 rayCastToPlayer() =>
        Probe.Ray(Node.Position, RightAxis, HitPointReach, _parent.targetLayer)?.Point ?? Vector2.Zero;

    // The ray covers the whole move as well, because a slope has no thickness and would be skipped at any speed.
    private bool MeetsWall(Vector2 from)
    {
        var move = Node.Position - from;
        foreach (var wall in Probe.RayAll(from, move, move.Length() + WallReach, _parent._flatformLayerMask, _walls))
        {
            if (!PiercesBlocks || wall.Node.GetInParents<ObstacleBreakable>() is null)
                return true;
        }
        return false;
    }

    private void OnDameTrigger(ColliderEvent _, string tag)
    {
        if (MultiplayerManager.RacerTagged(tag) is { } racer)
        {
            if (!_parent.CanHitRival(racer))
                return;
            Strike(racer);
        }
        DestroyBullet();
    }

    private void Spend()
    {
        _state = BULLET_STATE.DEACTIVE;
        _listeners.Stop();
        parts.Trail.Stop();
    }
}
