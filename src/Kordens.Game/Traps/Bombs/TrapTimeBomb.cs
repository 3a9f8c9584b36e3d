/*
 * Runs a clock of its own, _timebombState, beside the trapState of the common bomb. Once armed,
 * the bomb lies in wait; a racer in the count-down zone starts the clock, and a second later
 * CountDown sets the trap to ACTIVE. The common bomb's ActiveTrap then calls Blast, which plays
 * the pyramid. DestroyTrap first fades the clock and leaves the rest to the base class when the
 * fade ends.
 */
namespace Kordens.Game.Traps;

public enum TimeBombState
{
    APPEAR,
    IDLE,
    COUNTDOWN,
    ACTIVE,
}

/// <summary>A bomb that starts its clock when a racer is near, and a second later goes up in a pyramid of fire.</summary>
public sealed class TrapTimeBomb : TrapBomb
{
    public const string ANIM_RING = "ring";

    private const float timeCountDown = 1;

    /// <summary>The clock shows zero for this long before the explosion.</summary>
    private const float LastGaspSeconds = 0.3f;
    /// <summary>
    /// Runs down while the bomb lies in wait. The zone reports racers who stay, so an owner still
    /// inside when it ends starts the clock then.
    /// </summary>
    private const float OwnerSafeSeconds = 3;
    private const float AlarmHopSpeed = 8;

    private float timerBomb;
    private float _safeTimer;

    internal TrapTimeBomb(BombParts parts, TrapTuning.Bombs tuning)
        : base(parts, tuning) { }

    public TimeBombState _timebombState { get; private set; }

    /// <summary>A racer staying in it starts the clock.</summary>
    public required CheckerCollider _checkCountDown { get; init; }
    public required TimeBombClock Clock { get; init; }
    public required Node _parentExplosion { get; init; }

    /// <summary>The pyramid, from its top.</summary>
    public required IReadOnlyList<ParticleEffect> _listExplosion { get; init; }

    public override void DestroyTrap()
    {
        if (!isInited)
            return;

        Listeners.Stop();
        Parts._fxBoomFire.Stop();
        foreach (var explosion in _listExplosion)
            explosion.Stop();
        Clock.FadeOut();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Bound to the base method on purpose: the override would start the fade again instead of
        // finishing the removal.
        Clock.FadedOut = base.DestroyTrap;
        Listeners.On<Collider>(_checkCountDown, EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY, OnCountDownTrigger);
    }

    protected override void Prepare(int level)
    {
        base.Prepare(level);
        (_timebombState, timerBomb, _safeTimer) = (TimeBombState.APPEAR, 0, 0);
        _parentExplosion.SetActive(false);
        _checkCountDown.Node.SetActive(false);
        Clock.Reset();
    }

    protected override void Step(float seconds)
    {
        base.Step(seconds);
        // The base step may just have ended the trap. Going on could let LieInWait set it back to
        // IDLE.
        if (trapState == TrapState.DESTROY)
            return;

        switch (_timebombState)
        {
            case TimeBombState.APPEAR when IsArmed:
                LieInWait();
                break;
            case TimeBombState.IDLE:
                _safeTimer -= seconds;
                break;
            case TimeBombState.COUNTDOWN:
                CountDown(seconds);
                break;
        }
    }

    /// <summary>
    /// Leaves out the base version, so the blast zone keeps its template size. The sound is played
    /// here because the count-down does not pass through SelfDestroyTrap.
    /// </summary>
    protected override void Blast()
    {
        PlayExplosionSound();
        _parentExplosion.SetActive(true);
        foreach (var explosion in _listExplosion)
            explosion.Play();
    }

    private void LieInWait()
    {
        SetTrapState(TrapState.IDLE);
        _checkCountDown.Node.SetActive(true);
        Parts._checkerActive.Node.SetActive(false);
        Clock.RevealBar();
        (_timebombState, _safeTimer) = (TimeBombState.IDLE, OwnerSafeSeconds);
    }

    private void CountDown(float seconds)
    {
        timerBomb += seconds;
        // The clock runs over 0.7 seconds, not 1: at 0.35 it shows half, and from 0.7 it stays at
        // the end, with the bar hidden, until the explosion at 1.
        Clock.Show(timerBomb / (timeCountDown - LastGaspSeconds));
        if (timerBomb < timeCountDown)
            return;

        if (trapState <= TrapState.MOVING)
            SetTrapState(TrapState.ACTIVE);
        _timebombState = TimeBombState.ACTIVE;
    }

    /// <summary>
    /// Stay events keep coming, but the first one accepted moves the state on from IDLE, so later
    /// ones return at once.
    /// </summary>
    private void OnCountDownTrigger(ColliderEvent _, Collider other)
    {
        if (_timebombState != TimeBombState.IDLE || other.Node.Get<ICharacter>() is not { } racer)
            return;
        if (IsOwner(racer) && _safeTimer > 0)
            return;

        _checkCountDown.Node.SetActive(false);
        Parts._checkerActive.Node.SetActive(false);
        Parts._bomb.Play(ANIM_RING, loop: true);
        velocity = velocity.WithY(AlarmHopSpeed);
        _timebombState = TimeBombState.COUNTDOWN;
    }
}
