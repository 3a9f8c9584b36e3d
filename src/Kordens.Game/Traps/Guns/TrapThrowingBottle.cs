namespace Kordens.Game.Traps;

/// <summary>A volley of bottles that go up from an arc, and then each home on the rival that was nearest to it.</summary>
public sealed class TrapThrowingBottle : GunTrap<TrapThrowingBottle_Bullet>
{
    private const int numPhaseShoot = 3;
    private const float PhaseSeconds = 0.1f;
    private const float AimSeconds = 0.01f;
    private const float circulateRadius = 1;
    private const float ArcStart = 45;
    private const float ArcSpan = 90;

    /// <summary>How far ahead of the trap the middle of <see cref="SearchArea"/> lies.</summary>
    private const float SearchLead = 2.8f;

    private static readonly Vector2 SearchArea = new(14, 15);

    private readonly List<Collider> _found = [];
    private readonly List<ICharacter> _listEnemies = [];

    public override float _BulletLifetime => 8;

    public override void AppearTrap()
    {
        Sounds.Play(SOUND_ID_CALL.SFX_MISSILE_LAUNCHING);
        StartRoutine(PlayShootBulletSequence());
    }

    /// <summary>Bursts the bottles, flying or waiting, that were aimed at a racer who is now knocked out.</summary>
    public void DestroyAllBulletWithTarget(ICharacter target)
    {
        for (var i = 0; i < _listBullet.Count; i++)
        {
            if (_listBullet[i]._target == target)
                _listBullet[i].DestroyBullet();
        }
    }

    protected override void InitListBullet()
    {
        for (var i = 0; i < _numBullet; i++)
            AddBullet(ArcStart + ArcSpan * i / _numBullet, circulateRadius);
    }

    private IEnumerator<Wait> PlayShootBulletSequence()
    {
        yield return Wait.Seconds(AimSeconds);
        FindAllTarget();
        for (var i = 0; i < _listBullet.Count; i++)
            _listBullet[i].FindNearestTarget(_listEnemies);

        var perPhase = (_numBullet + numPhaseShoot - 1) / numPhaseShoot;
        for (var phase = 0; phase < numPhaseShoot; phase++)
        {
            Launch(perPhase);
            yield return Wait.Seconds(PhaseSeconds);
        }
    }

    private void FindAllTarget()
    {
        _listEnemies.Clear();
        var centre = Node.Position + new Vector2(SearchLead * _direction, 0);
        foreach (var collider in Probe.InBox(centre, SearchArea, degrees: 0, targetLayer, _found))
        {
            if (collider.Node.Get<ICharacter>() is { } racer && !IsOwner(racer))
                _listEnemies.Add(racer);
        }
    }

    /// <summary>Fires the last bottles that still wait.</summary>
    private void Launch(int count)
    {
        for (var i = _listBullet.Count - 1; i >= 0 && count > 0; i--)
        {
            if (_listBullet[i]._state != BULLET_STATE.ACTIVE)
                continue;
            _listBullet[i].Shoot();
            count--;
        }
    }
}
