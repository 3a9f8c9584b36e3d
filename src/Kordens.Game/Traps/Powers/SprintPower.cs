namespace Kordens.Game.Traps;

/// <summary>
/// A speed power that steers its racer: the player's cards are locked, the camera centres on it, and a racer in the air
/// gets a platform to run on.
/// </summary>
public abstract class SprintPower : SpeedPower
{
    private const float CameraReturnSeconds = 1.5f;

    private Node? _groundDash;

    private CameraFollow? Camera => _player.IsMain() ? CameraFollow.Instance : null;

    /// <summary>The speed that the sprint multiplies. A racer who is thrown back or stunned still sprints forwards.</summary>
    protected float LaunchSpeed => _player.SpeedRun > 0 ? _player.SpeedRun : _player.SpeedRunDes;

    /// <summary>The curve that the dash and the bulldozer share.</summary>
    private protected SpeedCurve DashCurve =>
        SpeedCurve.Of(Tuning._powerDash, _duration, LaunchSpeed, LaunchSpeed * Tuning._powerDash._maxSpeed);

    protected override void Reset()
    {
        base.Reset();
        _groundDash = null;
    }

    protected void TakeControl()
    {
        _player.Controller.collisionMask |= RaceLayers.DashPlatform;
        _groundDash = _player.CheckAndAddDashPlatform();
        _groundDash?.GetInChildren<DashPlatformLook>()?.Runner = _player.Node;
        SetCardsLocked(true);
    }

    protected override void OnRise() => Camera?.ChangeHorizontalCenter(_duration);

    protected override void EndBoost()
    {
        base.EndBoost();
        if (_player.RunBack)
            Camera?.ChangeHorizontalRight(CameraReturnSeconds);
        else
            Camera?.ChangeHorizontalLeft(CameraReturnSeconds);

        if (_groundDash is not null)
            MapObjectManager.Existing?.DeSpawnMapObject(_groundDash);
    }
}
