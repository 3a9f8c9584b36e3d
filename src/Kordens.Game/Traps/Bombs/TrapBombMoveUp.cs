/*
 * Adds a leap to the common bomb: a racer entering the watch zone sends it from IDLE to MOVE_UP,
 * Step turns that into MOVE_DOWN once it falls, and landing makes it IDLE again, ready for another
 * leap.
 */
namespace Kordens.Game.Traps;

/// <summary>The smart bomb: a bomb that leaps at a racer who tries to jump over it.</summary>
public sealed class TrapBombMoveUp : TrapBomb
{
    public const string ANIM_LEAP = "leap";

    internal TrapBombMoveUp(BombParts parts, TrapTuning.Bombs tuning)
        : base(parts, tuning) { }

    /// <summary>A racer entering it makes the bomb leap.</summary>
    public required CheckerCollider _checkActionTrap { get; init; }

    /// <summary>The upward speed of the leap.</summary>
    public required float hightMove { get; init; }

    /// <summary>
    /// A second way to land, beside the ground check in TrapBomb's fall. MOVE_UP is not a descent,
    /// so touching the ground at take-off does not cancel the leap.
    /// </summary>
    public override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        var restsOnGround =
            contact is { Phase: ContactPhase.Stay, IsTrigger: false }
            && RaceLayers.Terrain.Includes(contact.Other.Layer);
        if (restsOnGround && IsComingDown)
            SetTrapState(TrapState.IDLE);
    }

    /// <summary>
    /// The zone is an init property, still unset while the constructor runs, so its listener is
    /// added here.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        Listeners.OnRacerEnter(_checkActionTrap, OnActionTrigger);
    }

    protected override void Step(float seconds)
    {
        base.Step(seconds);
        if (trapState == TrapState.MOVE_UP && velocity.Y < 0)
            SetTrapState(TrapState.MOVE_DOWN);
    }

    private void OnActionTrigger(ColliderEvent _, string tag)
    {
        if (trapState != TrapState.IDLE || MultiplayerManager.RacerTagged(tag)?.CanBeDame() != true)
            return;

        SetTrapState(TrapState.MOVE_UP);
        PlaySound(SOUND_ID_CALL.SFX_BOMB_JUMP);
        velocity = velocity.WithY(hightMove);
        Parts._bomb.Play(ANIM_LEAP);
        Parts._bomb.Queue(ANIM_IDLE, loop: true);
    }
}
