namespace Kordens.Game.Traps;

/// <summary>A star that flies straight ahead, hurts the first rival it meets, and breaks on anything solid.</summary>
public sealed class TrapShuriken : BladeTrap
{
    /// <summary>The part of the star that breaks on walls.</summary>
    public const float CoreRadius = 0.2f;

    /// <summary>Any faster, and a tick's flight would be longer than the core is wide.</summary>
    public const float TopSpeed = 2 * CoreRadius * GameTime.TicksPerSecond;

    private const float GraceSeconds = 0.1f;
    private const float _LifeDuration = 25;
    private const float LeftLimit = -100;
    private const float RightLimit = 500;

    private bool _canDealDmg;

    /// <summary>Reports everything but racers, once the star is clear of where it was thrown.</summary>
    public required CheckerCollider _checkDisappearTrigger { get; init; }
    public required ParticleEffect Trail { get; init; }

    public override void AppearTrap()
    {
        PlaySound(SOUND_ID_CALL.SFX_THROWING_WEAPON);
        Trail.Play();
    }

    public override void DisappearTrap()
    {
        base.DisappearTrap();
        Trail.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Listeners.OnObjectEnter(_checkDisappearTrigger, OnDamgeObject);
    }

    protected override void Prepare(int level)
    {
        base.Prepare(level);
        _canDealDmg = true;
        _checkDisappearTrigger.Node.SetActive(false);
    }

    protected override void Step(float seconds)
    {
        if (!IsUnderWay)
            return;

        Spin();
        Node.Position += new Vector2(speedRun * seconds * _direction, 0);
        _checkDisappearTrigger.Node.SetActive(_timeAlive >= GraceSeconds);
        if (Node.Position is { Y: <= 0 } or { X: < LeftLimit or > RightLimit } || _timeAlive >= _LifeDuration)
            SetTrapState(TrapState.DISAPPEAR);
    }

    protected override void OnDameTrigger(ColliderEvent contact, string tag)
    {
        if (!_canDealDmg || MultiplayerManager.RacerTagged(tag) is not { } racer)
        {
            SetTrapState(TrapState.DISAPPEAR);
        }
        else if (CanHitRival(racer))
        {
            SetTrapState(TrapState.DISAPPEAR);
            Hurt(racer, Node);
            _canDealDmg = false;
        }
    }

    private void OnDamgeObject(ColliderEvent _, Node other)
    {
        Damage(other);
        SetTrapState(TrapState.DISAPPEAR);
    }
}
