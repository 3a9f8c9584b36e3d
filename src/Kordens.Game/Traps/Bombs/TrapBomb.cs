namespace Kordens.Game.Traps;

/// <summary>Hops to the ground, arms itself, and explodes when a racer comes close. It hurts its owner too.</summary>
public class TrapBomb : BasicTrapController
{
    public const string ANIM_IDLE = "idle";

    private const float ArmingSeconds = 0.25f;
    private const float FirstBlastRadius = 0.28f;
    private const float BlastRadius = 1;
    private const float TutorialBlastRadius = 4;
    private const float BlastGrowSeconds = 0.1f;
    private const float MarkerReach = 0.2f;

    /// <summary>The length of the fades in and out.</summary>
    private const float _timeAppearBomb = 0.1f;

    private static readonly string[] ExplosionSounds =
    [
        SOUND_ID_CALL.SFX_BOMB_1,
        SOUND_ID_CALL.SFX_BOMB_2,
        SOUND_ID_CALL.SFX_BOMB_3,
    ];

    private float _timeBombActive;
    private float timeDeplayActive;
    private ReplayedTween<CircleArea>? _blastGrowth;

    /// <summary>
    /// Its handlers, its tint and its blast's spread are made with it, as its pool is filled, rather than at its first
    /// use in a race.
    /// </summary>
    internal TrapBomb(BombParts parts, TrapTuning.Bombs tuning)
    {
        (Parts, Tuning) = (parts, tuning);
        Listeners.OnRacerEnter(parts._checkerActive, OnActiveTrigger);
        Listeners.OnRacerEnter(parts._checkDameTrigger, OnDameTrigger);
        PrepareTint(parts._bomb);
        if (parts._checkDameTrigger.Node.Get<CircleArea>() is { } blast)
            _blastGrowth = Growth(blast);
    }

    /// <summary>Where a bot that runs back can land after jumping the bomb. Switched off when there is no ground.</summary>
    public Node _leftRay => Parts._leftRay;

    /// <summary>The same for a bot on its way out.</summary>
    public Node _rightRay => Parts._rightRay;

    public Vector2 velocity { get; protected set; }

    private protected BombParts Parts { get; }
    private protected bool IsArmed => timeDeplayActive <= 0;

    /// <summary>False during the first hop.</summary>
    private protected bool HasSettled => trapState >= TrapState.DISAPPEAR;

    private protected bool IsComingDown => trapState is TrapState.APPEAR or TrapState.MOVE_DOWN;

    private TrapTuning.Bombs Tuning { get; }

    public override void SetColor(Color color, bool forceNow) => Tint(Parts._bomb, color, forceNow, _timeAppearBomb);

    public override void AppearTrap()
    {
        Parts._fxBoomFire.Play();
        SetColor(Color.White, forceNow: false);
        timeDeplayActive = ArmingSeconds;
        velocity = velocity.WithY(Tuning.HopSpeed);
    }

    public override void ActiveTrap()
    {
        SetColor(Color.White.WithAlpha(0), forceNow: false);
        Parts._fxBoomFire.Stop();
        Parts._checkDameTrigger.Node.SetActive(true);
        _timeBombActive = Tuning.BlastSeconds;
        Blast();
    }

    /// <summary>Explodes where it is.</summary>
    public override void SelfDestroyTrap()
    {
        if (!isInited)
            return;
        SetTrapState(TrapState.ACTIVE);
        PlayExplosionSound();
    }

    /// <summary>Replaces the velocity. The sideways part lasts until the next landing.</summary>
    public void AddForce(Vector2 force)
    {
        if (isInited)
            velocity = force;
    }

    protected override void Prepare(int level)
    {
        Parts.controller.Initialize();
        Parts._checkerActive.Node.SetActive(false);
        Parts._checkDameTrigger.Node.SetActive(false);
        Parts._rotateTrf.LocalRotation = 0;
        _leftRay.SetActive(false);
        _rightRay.SetActive(false);
        Parts._bomb.Play(ANIM_IDLE, loop: true, mix: 0);
        SetColor(Color.Clear, forceNow: true);
        velocity = Vector2.Zero;
    }

    protected override void Step(float seconds)
    {
        timeDeplayActive -= seconds;
        if (IsArmed)
            Parts._checkerActive.Node.SetActive(true);

        Fall(seconds);

        if (trapState == TrapState.ACTIVE)
            _timeBombActive -= seconds;
        if (HasFallenOut || (trapState == TrapState.ACTIVE && _timeBombActive <= 0))
            SetTrapState(TrapState.DESTROY);
    }

    /// <summary>Shows the explosion and spreads the zone that hurts.</summary>
    protected virtual void Blast()
    {
        EffectInGameManager.Instance.AddFX_BombExplosion(Node.Position);

        var circle = Parts._checkDameTrigger.Node.Require<CircleArea>();
        var radius = TutorialInstance.Instance is not null ? TutorialBlastRadius : BlastRadius;
        if (trapState != TrapState.ACTIVE)
            circle.Radius = FirstBlastRadius;
        if (_blastGrowth?.IsRunning == true)
        {
            // A blast in the middle of a blast spreads from where the first has got to in this tick, which goes on
            // beneath it.
            Tweens.To(() => circle.Radius, value => circle.Radius = value, radius, BlastGrowSeconds).For(circle);
        }
        else
        {
            (_blastGrowth ??= Growth(circle)).PlayTo(radius, BlastGrowSeconds);
        }
    }

    /// <summary>The blast's spread, which each explosion plays again.</summary>
    private static ReplayedTween<CircleArea> Growth(CircleArea circle)
    {
        var growth = Tweens.Replayed(circle, static it => it.Radius, static (it, radius) => it.Radius = radius);
        growth.For(circle);
        return growth;
    }

    protected void PlayExplosionSound() => PlaySound(Dice.Looks.Pick(ExplosionSounds));

    private void Fall(float seconds)
    {
        var mover = Parts.controller;
        var wasGrounded = mover.collisions.below;
        velocity += new Vector2(0, Tuning.Gravity * seconds);
        mover.Move(velocity * seconds);

        ref readonly var ground = ref mover.collisions;
        if (!ground.below)
            return;

        var slide = velocity.Y + ground.slopeNormal.Y * Tuning.Gravity * seconds;
        velocity = new(0, ground.slidingDownMaxSlope ? slide : 0);
        if (!wasGrounded)
            FetchJumpPos(ground.slopeAngle);
        if (IsComingDown)
            SetTrapState(TrapState.IDLE);
    }

    /// <summary>Leans the bomb to the ground, and keeps the jump markers that have ground under them.</summary>
    private void FetchJumpPos(float angle)
    {
        Parts._rotateTrf.LocalRotation = angle;
        foreach (var marker in (ReadOnlySpan<Node>)[_leftRay, _rightRay])
        {
            var ground = Probe.Ray(marker.Position, -Vector2.UnitY, MarkerReach, Parts.controller.collisionMask);
            marker.SetActive(ground is not null);
        }
    }

    private void OnActiveTrigger(ColliderEvent _, string tag)
    {
        if (!HasSettled)
            return;
        if (IsScriptedMatch)
            DispatchAll(EVENT_NAME.TUT_GAMEPLAY_TRAP_EXPLODE);
        if (IsArmed && VictimTagged(tag) is not null)
            SelfDestroyTrap();
    }

    private void OnDameTrigger(ColliderEvent _, string tag)
    {
        if (trapState == TrapState.ACTIVE && VictimTagged(tag) is { } racer)
            Hurt(racer, Node);
    }

    private static bool IsScriptedMatch => GamePlayController.Existing is null;

    private static ICharacter? VictimTagged(string tag)
    {
        var racer = IsScriptedMatch
            ? TutorialGameplayController.Instance?._tutorialMultiPlayerManager.GetPlayerControllerByTag(tag)
            : MultiplayerManager.RacerTagged(tag);
        return racer?.CanBeDame() == true ? racer : null;
    }
}
