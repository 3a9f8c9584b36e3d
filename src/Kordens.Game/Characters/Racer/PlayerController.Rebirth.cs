namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    /// <summary>How far over its reborn point a racer starts to glide down.</summary>
    private const float HoverHeight = 3;

    /// <summary>How far to either side of a pit's respawn point a racer may come back.</summary>
    private const float RespawnScatter = 0.5f;

    private const float GroundProbeLift = 0.1f;
    private const float GroundProbeReach = 100;
    private const float GroundClearance = 0.3f;
    private const float SlopeClearance = 1.3f;

    /// <summary>Seconds left of the wait.</summary>
    private float _timeStun;

    /// <summary>What taps take off the wait in each tick, in seconds.</summary>
    private float _timeTest;
    private Tween? _tweener;
    private ReplayedTween<PlayerController>? _tapRise,
        _tapEbb;
    private Vector2 rebornPos;
    private bool _isImmortal;
    private float _timeImmortal;

    private float _durationStun => IsMain() ? Tuning._durationStunMain : Tuning._durationStunPlayer;

    private float RebornProgress => Maths.Fraction(_durationStun, 0, _timeStun);

    public bool IsImmortal() => _isImmortal;

    public void SetStateImmortal() => (_isImmortal, _timeImmortal) = (true, Tuning._timeImmortal);

    /// <summary>One tap during the wait: a short boost, which the next tap starts afresh.</summary>
    public void TapReborn()
    {
        Record(enumCharEvent.TAP_REBORN);
        if (_timeStun <= 0)
            return;

        MoveReborn();
        QuickenWings();
    }

    protected virtual void SetPlayerWaiteReborn()
    {
        Record(enumCharEvent.SET_PLAYER_WAITE_REBORN);
        if (IsFinish)
            return;

        SetPlayerState(PlayerState.REBORN);
        EnableHintTapTap(true);
        UIHpInfo?.ShowAnimHPReborn();
        AppearOnWings();
        if (IsMain())
        {
            UIHpInfo?.SetCountDown((int)_durationStun);
            Sounds.Play(SOUND_ID_CALL.SFX_REBORN);
        }

        _timeTest = 0;
        rebornPos = CheckRaycastDie(Position) ?? Position - new Vector2(0, HoverHeight);
        Node.Teleport(rebornPos + new Vector2(0, HoverHeight));
    }

    protected virtual void SetPlayerReborn()
    {
        Record(enumCharEvent.SET_PLAYER_REBORN);
        if (IsFinish)
            return;

        EnableHintTapTap(false);
        ShedWings();
        SetPlayerRun();
        RecordMovement(enumChangePosition.Position);

        CurrentHP = MaxHP;
        UIHpInfo?.ResetInfo(this, true);
        ShowHP(1);
        SetStateImmortal();
        if (IsMain())
            Dispatch(this, EVENT_NAME.EFFECT_STUN_STAR);
        UnlockControls();
    }

    private void UpdateRebornWait(float timeUpdate)
    {
        SlowWings(timeUpdate);
        _timeStun -= _timeTest + timeUpdate;
        UIHpInfo?.UpdateHPByPercent(RebornProgress);
        if (_timeStun <= 0)
            SetPlayerReborn();
    }

    private void GlideToRebornPoint()
    {
        Node.Position = rebornPos + new Vector2(0, HoverHeight * (1 - RebornProgress));
        Velocity = Vector2.Zero;
    }

    protected void UpdateImmortality(float timeUpdate)
    {
        if (!_isImmortal || (_timeImmortal -= timeUpdate) > 0)
            return;
        _isImmortal = false;
        PlayerModel.ChangeColorAlpha(AlphaState.Restoring);
    }

    /// <summary>Each tap plays the same two tweens again, so that tapping makes no garbage.</summary>
    private ReplayedTween<PlayerController> TapRise => _tapRise ??= TapBoost(Ease.InQuad, then: EbbTapBoost);

    private ReplayedTween<PlayerController> TapEbb => _tapEbb ??= TapBoost(Ease.OutQuad);

    /// <summary>Makes the tweens of a rebirth while the race loads, so that the first taps make nothing.</summary>
    private void PrepareRebirth()
    {
        _ = (TapRise, TapEbb, BodyFade, WingFade);
        _onWingBeatEnd ??= OnCompleteDie;
    }

    private void MoveReborn()
    {
        _tweener?.Kill();
        _tweener = TapRise.PlayBetween(0, Tuning._maxTimeTap, Tuning._timeTapInQuad);
    }

    private void EbbTapBoost() => _tweener = TapEbb.PlayBetween(Tuning._maxTimeTap, 0, Tuning._timeTapOutQuad);

    private ReplayedTween<PlayerController> TapBoost(Ease ease, Action? then = null)
    {
        var boost = Tweens.Replayed(
            this,
            static racer => racer._timeTest,
            static (racer, value) => racer._timeTest = value
        );
        boost.Eased(ease).OnComplete(then);
        return boost;
    }

    /// <summary>Just over the ground below a point, or beyond the pit that is there instead; null over nothing.</summary>
    private Vector2? CheckRaycastDie(Vector2 checkPos)
    {
        var origin = checkPos + new Vector2(0, GroundProbeLift);
        if (Probe.Ray(origin, -Vector2.UnitY, GroundProbeReach, RaceLayers.Terrain | RaceLayers.Hole) is not { } hit)
            return null;

        return hit.Collider.Tag switch
        {
            GameContant.Tag_Ground_Platform or GameContant.Tag_Jump_Platform => hit.Point
                + new Vector2(0, GroundClearance),
            GameContant.Tag_Curve_Platform => hit.Point + new Vector2(0, SlopeClearance),
            GameContant.Tag_Hole when hit.Node.Get<HoleController>() is { } hole => GetPosRebornHole(hole, addY: 0),
            _ => null,
        };
    }

    private Vector2 GetPosRebornHole(HoleController hole, float addY) =>
        (RunBack ? hole.respawn_1 : hole.respawn_2).Position
        + new Vector2(Dice.Game.Range(-RespawnScatter, RespawnScatter), addY);
}
