namespace Kordens.Game.Traps;

public sealed partial class TrapBeast
{
    private const float SightRadius = 2;
    private const float EyeHeight = 0.3f;

    /// <summary>The upward speed that the leap adds.</summary>
    private const float _jumpHeight = 15;
    private const float _damgeInterval = 0.5f;

    private readonly List<Collider> _inSight = [];

    /// <summary>The damage of each tick after the bite.</summary>
    private int _damgePerSec;
    private float _damgeDuration;

    public required CheckerCollider _checkDameTrigger { get; init; }

    private void LookForVictim()
    {
        foreach (var seen in Probe.InCircle(Node.ToWorld(new(0, EyeHeight)), SightRadius, targetLayer, _inSight))
        {
            if (MultiplayerManager.RacerTagged(seen.Tag) is not { } racer || IsOwner(racer) || !IsAhead(racer))
                continue;

            Enter(BeastState.ATK);
            Motion.velocity += new Vector2(0, _jumpHeight);
            return;
        }
    }

    /// <summary>Ahead as the beast was sent, however it has turned since.</summary>
    private bool IsAhead(ICharacter racer) => (racer.Position.X - Node.Position.X) * _direction > 0;

    private void OnDameTrigger(ColliderEvent _, string tag)
    {
        if (
            _beastState != BeastState.ATK
            || MultiplayerManager.RacerTagged(tag) is not { } racer
            || !CanHitRival(racer)
        )
            return;

        Hurt(racer, Node, new(BiteDuration: _damgeDuration, BiteInterval: _damgeInterval));
        if (racer.IsDie())
        {
            Enter(BeastState.FINISH);
            return;
        }

        GnawLater(racer);
        SetTrapState(TrapState.DESTROY);
    }

    // By then this object may be another racer's beast, so the wait is the victim's and the figures are copied.
    private void GnawLater(ICharacter victim)
    {
        var (perTick, duration, card, owner, id) = (_damgePerSec, _damgeDuration, trapType, deployByUser, Node.Id);
        Tweens
            .Idle(_damgeInterval)
            .For(victim.Node)
            .OnComplete(() =>
            {
                if (!victim.IsDie())
                    victim.InjunDamagePerSecond(perTick, duration, _damgeInterval, card, owner, id);
            });
    }
}
