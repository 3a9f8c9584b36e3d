namespace Kordens.Game.Traps;

/// <summary>A power that takes its racer's run speed along a <see cref="SpeedCurve"/>.</summary>
public abstract class SpeedPower : PowerController
{
    /// <summary>The middle of a racer, from its feet. Powers lift the body to it and hang their own parts on it.</summary>
    protected static readonly Vector2 Waist = new(0, 0.6f);

    /// <summary>The one speed tween, played again for each rise and fall, so that a ramp makes no garbage.</summary>
    private readonly ReplayedTween<SpeedPower> _ramp;

    private ZoneRelay? _zones;
    private SpeedCurve _curve;
    private Phase _phase;
    private float _holdLeft;
    private bool _rampIsRise;

    protected SpeedPower()
    {
        _ramp = Tweens.Replayed(
            this,
            static power => power._player.SpeedRun,
            static (power, speed) => power._player.SetSpeedRun(speed)
        );
        _ramp.OnComplete(OnRampDone);
    }

    private enum Phase
    {
        Waiting,
        RiseDue,
        Holding,
        FallDue,
    }

    /// <summary>Whether the peak is set anew in every step, which undoes what jumps and landings do to the speed.</summary>
    protected virtual bool InsistsOnPeak => false;

    /// <summary>The curve begins in the next <see cref="Step"/>.</summary>
    private protected void Follow(SpeedCurve curve)
    {
        _curve = curve;
        _holdLeft = curve.HoldSeconds;
        _phase = Phase.RiseDue;
    }

    protected override void Step(float timeUpdate)
    {
        switch (_phase)
        {
            case Phase.RiseDue:
                OnRise();
                Ramp(_curve.StartSpeed, _curve.MaxSpeed, _curve.RiseSeconds, _curve.RiseEase, rise: true);
                break;
            case Phase.Holding:
                Hold(timeUpdate);
                break;
            case Phase.FallDue:
                Ramp(_curve.MaxSpeed, _curve.EndSpeed, _curve.FallSeconds, _curve.FallEase, rise: false);
                break;
        }
    }

    protected override void Reset()
    {
        (_zones, _curve, _phase, _holdLeft, _rampIsRise) = (null, default, Phase.Waiting, 0, false);
    }

    protected virtual void OnRise() { }

    protected virtual void OnFallen() { }

    /// <summary>Hears the zones of a part that the power hangs on its racer, until the power ends.</summary>
    private protected void Listen(
        Node part,
        Action<ColliderEvent, string>? racerEntered,
        Action<ColliderEvent, string>? racerLeft = null,
        Action<ColliderEvent, Node>? objectEntered = null
    )
    {
        _zones = part.Require<ZoneRelay>();
        _zones.Start(racerEntered, racerLeft, objectEntered);
    }

    protected void RaiseModel() => _player.PlayerModel.Node.LocalPosition = Waist;

    protected void SetCardsLocked(bool locked)
    {
        if (_player.IsMain())
            GamePlayController.Existing?.LockControl(
                locked,
                false,
                true,
                locked ? StateCard.LOCK_CONTROL : StateCard.UNLOCK
            );
    }

    /// <summary>Hands the racer back to its own running.</summary>
    protected virtual void EndBoost()
    {
        _zones?.Stop();
        _zones = null;
        _ramp.Kill();
        if (!_player.IsDie() && (_player.HasPlayerState(PlayerState.RUN) || _player.HasPlayerState(PlayerState.IDLE)))
        {
            SetCardsLocked(false);
            ResumeGait();
        }
        _player.PlayerModel.Node.LocalPosition = Vector2.Zero;
        _player.RestSpeed();
    }

    private void ResumeGait()
    {
        if (_player.InAir())
            _player.SetPlayerFall();
        else if (_player.Controller.collisions is { below: true, left: false, right: false })
            _player.SetPlayerRun();
        else
            _player.SetPlayerIdle(maintainAnim: false);
    }

    private void Hold(float timeUpdate)
    {
        if (InsistsOnPeak)
            _player.SetSpeedRun(_curve.MaxSpeed);
        _holdLeft -= timeUpdate;
        if (_holdLeft <= 0)
            _phase = Phase.FallDue;
    }

    private void Ramp(float from, float to, float seconds, Ease ease, bool rise)
    {
        _phase = Phase.Waiting;
        _rampIsRise = rise;
        _player.SetSpeedRun(from);
        _ramp.PlayBetween(from, to, seconds).Eased(ease);
    }

    private void OnRampDone()
    {
        if (!_rampIsRise)
            OnFallen();
        else
            _phase = _holdLeft > 0 ? Phase.Holding : Phase.FallDue;
    }
}
