/*
 * Turns the racer into a giant for as long as the power lasts. Active adds HP, starts the speed
 * curve and hangs a visual with a stun zone on the racer; ClearUp takes these back. Meanwhile the
 * zone's callbacks keep a list of the rivals inside, and OnEndJumpEvent bounces them and empties
 * the list, provided SetAnimJump was called since the last landing. The visual is null until
 * Active has run, so jumps and angles must not be passed on before that.
 */
namespace Kordens.Game.Traps;

/// <summary>The giant form: more HP, more speed, and landings that stun the racers nearby.</summary>
public sealed class PowerGodzilla : SpeedPower
{
    /// <summary>A racer with a child of this name uses it in place of a pooled giant.</summary>
    private const string GODZILLA_VISUAL = nameof(GODZILLA_VISUAL);
    private const float _update_time_bar_interval = 0.1f;
    private const float FadeSeconds = 0.3f;

    /// <summary>The rivals who entered the stun area since the last landing, and are still in it.</summary>
    private readonly List<ICharacter> CollisionEnemyTagList = [];
    /// <summary>
    /// Both delegates are made once, in the constructor, so that Listen is handed the same ones at
    /// each activation and nothing is allocated.
    /// </summary>
    private readonly Action<ColliderEvent, string> _onEnter;
    private readonly Action<ColliderEvent, string> _onExit;
    /// <summary>
    /// Taken before the stun area is widened and put back by HideGiant; otherwise a visual that is
    /// used again would grow wider each time.
    /// </summary>
    private Vector2 OriginalColliderSize;
    private int _Godzilla_HP_Increase;
    private float _current_update_time_bar_time;
    private bool HasJump;

    public PowerGodzillaVisualContainer _visual { get; private set; } = null!;

    public PowerGodzilla() => (_onEnter, _onExit) = (OnGodZillaZoneEnter, OnGodZillaZoneExit);

    // A sprint sets the pace while it lasts.
    protected override bool InsistsOnPeak => !_player.IsDash;

    private static DesignParamaterConfig.PowerGodzilla Giant => Tuning._powerGodzilla;

    /// <summary>A further card adds its time and restores HP.</summary>
    public void Extend(int lvl)
    {
        // Only the power's time grows. The speed curve keeps the length planned in Active, so the
        // added time does not stretch the peak.
        AddDurationPower(DesignContainer.GetTrapDuration(_type, lvl));
        var restored = (int)DesignContainer.GetTrapHpShield(_type, lvl);
        // The maximum is not raised a second time, so the gain stops there: 90 of 150 HP with 80
        // restored gives 150, not 170.
        SetHealth(Math.Min(_player.CurrentHP + restored, _player.MaxHP), _player.MaxHP);
    }

    public void SetAnimJump()
    {
        HasJump = true;
        _visual.SetAnimJump();
    }

    /// <summary>
    /// The facing goes along because the visual tells uphill from downhill by the sign of angle
    /// times direction.
    /// </summary>
    public override void SetAngle(float angle) => _visual.SetAngle(angle, _player.Direction);

    /// <summary>The stomp. Walking off a ledge earns none.</summary>
    public void OnEndJumpEvent()
    {
        if (!HasJump)
            return;
        HasJump = false;

        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_GODZILLA_LANDING);
        foreach (var rival in CollisionEnemyTagList)
        {
            // A rival who cannot be hurt at this moment is passed over, yet still leaves the list
            // below, so a later landing reaches it only after it enters the area again.
            if (rival.CanBeDame())
                rival.BounceSlightly();
        }
        CollisionEnemyTagList.Clear();
        if (_player.IsMain())
            ShakeCamera();
        _visual.PlayStunEffect();
    }

    protected override void Reset()
    {
        base.Reset();
        CollisionEnemyTagList.Clear();
        (OriginalColliderSize, _Godzilla_HP_Increase, _current_update_time_bar_time, HasJump) = (default, 0, 0, false);
        _visual = null!;
    }

    protected override void Active(int lvl)
    {
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_GODZILLA_SMOKE_ON);
        _player.PowerUp.HideModel();
        // Kept in a field so that TakeBackHealth subtracts exactly what was added here.
        _Godzilla_HP_Increase = Giant._add_hp;
        SetHealth(_player.CurrentHP + _Godzilla_HP_Increase, _player.MaxHP + _Godzilla_HP_Increase);

        // The curve starts from the tuned run speed and not from the racer's present one, so a
        // slowed racer gets the same boost as others.
        var speed = Tuning._characterParam._speedRun;
        Follow(SpeedCurve.Of(Giant, _duration, speed, speed + Giant._add_speed));
        RaiseModel();
        ShowGiant();
        ShowToMain(EVENT_NAME.SHOW_GODZILLA, true);
        ShowToMain(EVENT_NAME.SHOW_TIME_SHIELD, true);
    }

    protected override void Step(float timeUpdate)
    {
        // The speed curve must advance even while the racer is shielded; only the time bar is left
        // alone then.
        base.Step(timeUpdate);
        if (_player.IsShield)
            return;

        // The time is tested before it is added, and the step that refreshes the bar adds none.
        // With steps of 0.04 s the count goes 0.04, 0.08, 0.12, and the fourth step redraws.
        if (_current_update_time_bar_time < _update_time_bar_interval)
        {
            _current_update_time_bar_time += timeUpdate;
            return;
        }
        _current_update_time_bar_time = 0;
        ShowTimeLeft();
    }

    protected override void ClearUp()
    {
        // Comes first because it stops the zone's callbacks: the giant stays on the racer while it
        // fades, and no rival should be listed by then.
        EndBoost();
        base.ClearUp();
        TakeBackHealth();
        RaceSounds.PlayAt(_player.Position, SOUND_ID_CALL.SFX_GODZILLA_SMOKE_OFF);
        _player.PowerUp.RevealModel();
        HideGiant();
        ShowToMain(EVENT_NAME.SHOW_GODZILLA, false);
        ReleaseTimeBar();
    }

    private static void ShakeCamera() =>
        CameraFollow.Existing?.Shake(
            Giant._shake_effect_duration,
            Giant._shake_effect_strength,
            Giant._shake_effect_vibrato_x,
            Giant._shake_effect_vibrato_y,
            Giant._shake_effect_useVibrate
        );

    private void ShowGiant()
    {
        // The pooled giant is attached if either the child or its visual component is missing.
        _visual =
            _player.Node.Find(GODZILLA_VISUAL)?.Get<PowerGodzillaVisualContainer>()
            ?? Attach<PowerGodzillaVisualContainer>(NewTrapManager.TRAP_GODZILLA, Vector2.Zero);
        _visual.InitShield();
        _visual.ActiveShield();

        OriginalColliderSize = _visual.StunCapsule.Size;
        _visual.StunCapsule.Size += new Vector2(Giant._add_stun_range, 0);
        Listen(_visual.Node, _onEnter, racerLeft: _onExit);
    }

    private void HideGiant()
    {
        _visual.StunCapsule.Size = OriginalColliderSize;
        _visual.EnableGhostTrail(false);
        _visual.CleanUpShiled(FadeSeconds);
    }

    // The racer keeps its share of the maximum. At 0 HP it could not be hurt, so a living one keeps at least 1.
    private void TakeBackHealth()
    {
        var maxHP = _player.MaxHP - _Godzilla_HP_Increase;
        // Multiplying first matters in whole numbers: with 50 HP added, 75 of 150 becomes 100 * 75
        // / 150 = 50, while dividing first would give 0. At 1 of 150 the share rounds down to 0,
        // which the next line lifts to 1.
        var share = maxHP * _player.CurrentHP / _player.MaxHP;
        SetHealth(_player.CurrentHP > 0 ? Math.Max(1, share) : share, maxHP);
    }

    private void SetHealth(int current, int max)
    {
        _player.MaxHP = max;
        _player.CurrentHP = current;
        _player.UIHpInfo?.UpdateMaxHp(_player);
    }

    private void OnGodZillaZoneEnter(ColliderEvent contact, string tag)
    {
        // The check for duplicates keeps one landing from bouncing the same rival twice.
        if (FindRival(tag) is { } rival && !CollisionEnemyTagList.Contains(rival))
            CollisionEnemyTagList.Add(rival);
    }

    private void OnGodZillaZoneExit(ColliderEvent contact, string tag)
    {
        // Removing a rival who is not listed does nothing, which is the case when a landing has
        // emptied the list before it leaves.
        if (FindRival(tag) is { } rival)
            CollisionEnemyTagList.Remove(rival);
    }
}
