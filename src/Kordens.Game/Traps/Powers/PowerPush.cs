/*
 * Works in two stages timed by Step. Active plans the speed curve, locks the cards and attaches a
 * collider that is still switched off. After the wind-up, SetStartPower starts the curve, shows
 * the glove and switches the collider on, whose callbacks then hurt rivals and strike obstacles.
 * OnFallen removes the glove once the speed has come down, and FreeVisual gives back what is left.
 */
namespace Kordens.Game.Traps;

/// <summary>A wind-up, then a charge that hurts and knocks back the racers it meets and damages breakable obstacles.</summary>
public sealed class PowerPush : SprintPower
{
    /// <summary>The factor on the run speed at the peak of the charge; it sets off at the normal one.</summary>
    private const float MULTI_SPEED_MAX = 5;

    private const float MULTI_SPEED_NORMAL = 3;
    private const float _DelayPush = 0.45f;
    /// <summary>
    /// A third of the charge goes to speeding up and the other two thirds to slowing down, with no
    /// time held at the peak.
    /// </summary>
    private const float RiseShare = 1 / 3f;
    private const float ChargeAnimationSpeed = 2;
    private const float TrailDelay = 0.1f;

    private static readonly Vector2 GloveReach = new(EffectInGameManager.PushReach, 0);

    private readonly Action<ColliderEvent, string> _onRacer;
    private readonly Action<ColliderEvent, Node> _onObject;
    private readonly Action _startTrail;

    private SpeedCurve _charge;
    private float _timerDelay;
    private bool _hasCharged;
    private bool _activeEffect;
    private CheckerCollider _checkerCollider = null!;
    private EffectInGameController? pushFxTransform;
    private RigBone? _arm;
    private Routine? _trailStart;

    public PowerPush() => (_onRacer, _onObject, _startTrail) = (OnDameTrigger, OnDameObject, StartTrail);

    /// <summary>
    /// Falls back to the waist while no arm bone is known.
    /// </summary>
    private Vector2 Fist => _arm?.LocalPosition ?? Waist;

    public override void FreeVisual()
    {
        // Without this, a power that ends within the trail's short delay would still switch the
        // trail on afterwards.
        _trailStart?.Kill();
        FreeGlove();
        NewTrapManager.Existing?.DespawnTrap(_checkerCollider.Node);
    }

    protected override void Reset()
    {
        base.Reset();
        (_charge, _timerDelay, _hasCharged, _activeEffect) = (default, 0, false, false);
        (_checkerCollider, pushFxTransform, _arm, _trailStart) = (null!, null, null, null);
    }

    protected override void Active(int lvl)
    {
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_DASH);
        PlanCharge();
        TakeControl();
        AddCheckCollider();
        EffectInGameManager.Instance.AddFx_GainPushShield(_player, Vector2.Zero, _player.Direction);
    }

    protected override void Step(float timeUpdate)
    {
        _timerDelay += timeUpdate;
        // Runs ahead of the base step, so that the curve set by Follow begins in this same step.
        // The flag keeps the charge from starting twice.
        if (!_hasCharged && _timerDelay >= _DelayPush)
            SetStartPower();

        base.Step(timeUpdate);
        // Comes after the charge may have started, and moves the glove with the arm in each step.
        pushFxTransform?.Node.LocalPosition = Fist + GloveReach;
    }

    protected override void OnFallen()
    {
        FreeGlove();
        _activeEffect = false;
    }

    protected override void ClearUp()
    {
        Dispatch(_player, EVENT_NAME.FX_PUSH);
        EndBoost();
        base.ClearUp();
    }

    // Being faster than a dash, the charge is shorter by as much.
    private void PlanCharge()
    {
        // With a _maxDuration of 2 and a dash factor of 2.5, the charge takes 2 * 2.5 / 5 = 1
        // second, and _duration becomes 1.45 with the wind-up.
        var seconds = _maxDuration * Tuning._powerDash._maxSpeed / MULTI_SPEED_MAX;
        // Read now and not when the charge starts, so whatever changes the speed during the
        // wind-up leaves the curve as planned. A launch speed of 4 rises from 12 to 20, then falls
        // to 4.
        var speed = LaunchSpeed;
        _duration = _DelayPush + seconds;
        _charge = new(
            StartSpeed: speed * MULTI_SPEED_NORMAL,
            MaxSpeed: speed * MULTI_SPEED_MAX,
            EndSpeed: speed,
            RiseSeconds: seconds * RiseShare,
            HoldSeconds: 0,
            FallSeconds: seconds * (1 - RiseShare),
            Ease.Linear,
            Ease.Linear
        );
    }

    private void AddCheckCollider()
    {
        _checkerCollider = Attach<CheckerCollider>(NewTrapManager.TRAP_POWERPUSH_COLLIDER, Waist);
        // Stays off until SetStartPower, so that the wind-up hits nobody.
        _checkerCollider.Node.SetActive(false);
        Listen(_checkerCollider.Node, _onRacer, objectEntered: _onObject);
    }

    private void SetStartPower()
    {
        _hasCharged = _activeEffect = true;
        Follow(_charge);
        _player.SetAnimState(CharAnimState.DASH, looping: false, force: true, ChargeAnimationSpeed);
        RaiseModel();
        // The arm has to be found before the glove is made, since Fist reads it.
        _arm = _player.PlayerModel.GetArm6();
        pushFxTransform = EffectInGameManager.Instance.AddFX_Push(_player, Fist);
        _trailStart = Routines.After(TrailDelay, _startTrail);
        _checkerCollider.Node.SetActive(true);
    }

    private void OnDameTrigger(ColliderEvent contact, string tag)
    {
        // A rival who cannot be hurt is spared the knock-back and the explosion as well as the
        // damage.
        if (!_activeEffect || FindRival(tag) is not { } rival || !rival.CanBeDame())
            return;

        rival.InjunDamage(_damage, enumCardType.Push, _player.UserID, _player.GetInstanceID());
        rival.PushBackPlayer();
        EffectInGameManager.Instance.AddFX_ShieldExplosion(rival, rival.Position);
    }

    private void OnDameObject(ColliderEvent contact, Node other) => ObstacleBreakable.Strike(other, _damage);

    private void StartTrail() => _player.PowerUp.EnableGhostTrail(true);

    private void FreeGlove()
    {
        // OnFallen and FreeVisual both come here, so the second call has to find null and do
        // nothing.
        if (pushFxTransform is null)
            return;
        pushFxTransform.StopEffect();
        EffectInGameManager.Existing?.DespawnVFX(pushFxTransform.Node);
        pushFxTransform = null;
    }
}
