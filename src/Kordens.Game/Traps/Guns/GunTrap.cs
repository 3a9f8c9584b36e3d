namespace Kordens.Game.Traps;

/// <summary>A trap that is only a volley of pooled projectiles. It ends with the last of them.</summary>
public abstract class GunTrap : BasicTrapController
{
    private int _countDeactiveBullet;

    public required int _numBullet { get; init; }

    /// <summary>Seconds of flight after which a projectile bursts by itself.</summary>
    public abstract float _BulletLifetime { get; }

    /// <summary>What the projectiles burst on.</summary>
    public required Layers _flatformLayerMask { get; init; }

    internal void CountSpentBullet()
    {
        if (++_countDeactiveBullet >= _numBullet)
            SetTrapState(TrapState.DESTROY);
    }

    /// <summary>Lets go of a projectile that is going back to the pool, where another gun may take it.</summary>
    internal abstract void Unlist(TrapBullet bullet);

    protected override void Prepare(int level)
    {
        _countDeactiveBullet = 0;
        InitListBullet();
    }

    /// <summary>Takes the projectiles from the pool and lines them up, hidden.</summary>
    protected abstract void InitListBullet();
}

/// <typeparam name="TBullet">The projectile. Its template has the name of its class.</typeparam>
public abstract class GunTrap<TBullet> : GunTrap, IPooled
    where TBullet : TrapBullet
{
    private readonly List<TBullet> _bullets = [];

    /// <summary>The projectiles that wait, fly or fade, in the order they were made.</summary>
    public IReadOnlyList<TBullet> _listBullet => _bullets;

    public void OnReturned()
    {
        while (_bullets.Count > 0)
            _bullets[^1].InstantDestroy();
    }

    internal override void Unlist(TrapBullet bullet) => _bullets.Remove((TBullet)bullet);

    protected override void Step(float seconds)
    {
        for (var i = 0; i < _bullets.Count; i++)
            _bullets[i].UpdateMove(seconds);
    }

    /// <summary>Lists a new projectile that points at <paramref name="angle"/>, that far out from the trap.</summary>
    protected TBullet AddBullet(float angle = 0, float radius = 0)
    {
        var bullet = NewTrapManager.Instance.SpawnBullet(typeof(TBullet).Name)!.Require<TBullet>();
        _bullets.Add(bullet);
        bullet.InitBullet(this, Node.Position + Maths.Direction(angle) * radius, angle);
        return bullet;
    }
}
