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
public abstract class TrapBullet : Component
{
    private const float WallReach = 0.2f;
    private const float HitPointReach = 0.5f;
    private const float FadeSeconds = 0.4f;

    private readonly BulletParts _parts;
    private readonly ZoneListeners _listeners = new();
    private readonly List<Hit> _walls = [];

    /// <summary>Every shot ends in this one fade, after which the projectile goes back to its pool.</summary>
    private readonly ReplayedTween<SpriteView> _fade;
    private float _timeFlown;

    /// <summary>Its handlers and its fade are made with it, as its pool is filled, and serve every shot.</summary>
    protected TrapBullet(BulletParts parts)
    {
        _parts = parts;
        _fade = Tweens.Replayed(parts._bullet, static it => it.Alpha, static (it, value) => it.Alpha = value);
        _fade.For(_parts._bullet).OnComplete(InstantDestroy);
        _listeners.OnRacerEnter(_parts._colliderCheck, OnDameTrigger);
        if (PiercesBlocks)
            _listeners.OnObjectEnter(_parts._colliderCheck, (_, other) => _parent.Damage(other));
    }

    public BULLET_STATE _state { get; private set; } = BULLET_STATE.DEACTIVE;

    /// <summary>The gun of its present, or its last, use.</summary>
    public GunTrap _parent { get; private set; } = null!;

    protected BulletParts Parts => _parts;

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
        _parts._bullet.Node.LocalRotation = 0;
        _parts._bullet.Alpha = 1;
    }

    /// <summary>Fires it, unless it was spent while it waited.</summary>
    public void Shoot()
    {
        if (_state != BULLET_STATE.ACTIVE)
            return;
        _state = BULLET_STATE.SHOOT;
        Node.SetActive(true);
        _parts.Trail.Play();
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
        _fade.PlayTo(0, FadeSeconds);
        _parent.CountSpentBullet();
    }

    /// <summary>Gives it back to the pool without a burst.</summary>
    public void InstantDestroy()
    {
        Spend();
        _parent.Unlist(this);
        NewTrapManager.Instance.DespawnBullet(Node);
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
        _parts.Trail.Stop();
    }
}
