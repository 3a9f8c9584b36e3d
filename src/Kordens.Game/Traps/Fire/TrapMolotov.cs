namespace Kordens.Game.Traps;

/// <summary>A bottle that drops beside its owner and sets a strip of ground on fire. It hurts its owner too.</summary>
public sealed partial class TrapMolotov : BasicTrapController
{
    private const float gravity = -90;

    /// <summary>The upward speed of the throw, which is held for <see cref="durationMoveUp"/>.</summary>
    private const float upGravity = 8;
    private const float durationMoveUp = 0.02f;
    private const float SpinSeconds = 0.3f;
    private const float SquashScale = 0.4f;
    private const float SquashSeconds = 0.4f;
    private const float FadeSeconds = 0.5f;

    private float _verticalSpeed;
    private float timeMoveUp;
    private float _durationActiveBomb;
    private float _timedelayActive;
    private float _timeBombActive;
    private ReplayedTween<SpriteView> _fadeOut = null!;
    private ReplayedTween<Node> _spin = null!;
    private ReplayedTween<Node, Vector2> _squash = null!;

    public required Controller2Ds controller { get; init; }

    /// <summary>The bottle.</summary>
    public required SpriteView _bomb { get; init; }

    /// <summary>Leans to the slope, with the bottle and the strip.</summary>
    public required Node _rotateTrf { get; init; }

    /// <summary>Spans the fire once it burns, so that bots jump all of it.</summary>
    public required BoxArea _checkDameTriggerCollider2D { get; init; }

    /// <summary>Seconds from the landing until the flames hurt.</summary>
    public required float delayActive { get; init; }

    public override Collider _trapCollider2D => _checkDameTriggerCollider2D;

    private Node _bombTrf => _bomb.Node;

    public override void AppearTrap()
    {
        _bombTrf.LocalRotation = 180;
        _spin.PlayTo(360, SpinSeconds).Eased(Ease.Linear);
    }

    public override void ActiveTrap()
    {
        ShiftStrip();
        _timedelayActive = delayActive;
        _timeBombActive = delayActive + _durationActiveBomb;
        _bombTrf.LocalScale = new(1, SquashScale);
        _squash.PlayTo(Vector2.One, SquashSeconds).Eased(Ease.InOutBack);
    }

    public override void DestroyTrap()
    {
        if (!isInited)
            return;

        Tweens.Kill(_bomb);
        Tweens.Kill(_smokeParent);
        foreach (var tile in _tiles)
            tile.DieDown(FadeSeconds);
        _fadeOut.PlayTo(0, FadeSeconds);
    }

    protected override void Prepare(int level)
    {
        controller.Initialize();
        (_verticalSpeed, timeMoveUp) = (0, 0);
        _durationActiveBomb = DesignContainer.GetActiveTime(trapType, level);
        _rotateTrf.LocalRotation = 0;
        _bombTrf.LocalScale = Vector2.One;
        _bomb.Alpha = 1;
        LayOutStrip(DesignContainer.GetTileRange(trapType, level));
    }

    protected override void Step(float seconds)
    {
        Fall(seconds);
        if (trapState == TrapState.APPEAR && controller.collisions.below)
        {
            _rotateTrf.LocalRotation = controller.collisions.slopeAngle;
            LightStrip();
            SetTrapState(TrapState.ACTIVE);
        }

        if (trapState == TrapState.ACTIVE)
        {
            _timedelayActive -= seconds;
            _timeBombActive -= seconds;
        }
        if (HasFallenOut || (trapState == TrapState.ACTIVE && _timeBombActive <= 0))
            SetTrapState(TrapState.DESTROY);
    }

    /// <summary>Makes the tweens that each throw plays again, while the trap is built.</summary>
    internal void MakeTweens()
    {
        (_fadeOut, _spin, _squash) = (FadeOut(), Spin(), _bombTrf.ReplayedScale());
        (_smokeSpread, _flameRise) = (_smokeParent.ReplayedScale(), _tileShitParent.ReplayedScale());
    }

    /// <summary>The bottle's last fade, which each use of the trap plays again, and after which it leaves.</summary>
    private ReplayedTween<SpriteView> FadeOut()
    {
        var fade = Tweens.Replayed(_bomb, static it => it.Alpha, static (it, alpha) => it.Alpha = alpha);
        fade.For(_bomb).OnComplete(base.DestroyTrap);
        return fade;
    }

    /// <summary>The bottle's turn as it is thrown, which each use of the trap plays again.</summary>
    private ReplayedTween<Node> Spin()
    {
        var spin = Tweens.Replayed(
            _bombTrf,
            static it => it.LocalRotation,
            static (it, degrees) => it.LocalRotation = degrees
        );
        spin.For(_bombTrf);
        return spin;
    }

    private void Fall(float seconds)
    {
        var flyUp = timeMoveUp < durationMoveUp;
        timeMoveUp += seconds;
        _verticalSpeed = flyUp ? upGravity : _verticalSpeed + gravity * seconds;
        controller.Move(new(0, _verticalSpeed * seconds));
        if (controller.collisions is { below: true, slidingDownMaxSlope: false })
            _verticalSpeed = 0;
    }

    private void OnDameTrigger(ColliderEvent _, string tag, CheckerCollider relay)
    {
        if (trapState != TrapState.ACTIVE || _timedelayActive > 0)
            return;
        if (MultiplayerManager.RacerTagged(tag) is { } racer && racer.CanBeDame() && _dictChecker[relay].TryBurn(tag))
            Hurt(racer, Node);
    }
}
