/*
 * Shares the state of the running match through Instance, which is set on wake and null again
 * after destruction. The camera, parameters, map and UI start as null and are filled in from
 * outside, so they must be assigned before use.
 */
namespace Kordens.Game.Match;

public sealed class GamePlayController : Component
{
    public static GamePlayController Instance { get; private set; } = null!;

    public CameraFollow _cameraFollow { get; set; } = null!;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    public bool _isPlayGame { get; set; }

    public bool _isLockControl { get; set; }

    public GameParam gameParam { get; set; } = null!;

    public MapModelDesign _mapModel { get; set; } = null!;

    public UIGamePlayManagerController UIGameplayManager { get; set; } = null!;

    public void LockControl(bool val, bool showLockInHP, bool showLockCard, StateCard state) { }

    public void AddCountKill(int value) { }

    public void UpdateRanking(string playerId, int endRanking) { }

    /// <summary>
    /// False for each id, so no player counts as the main one.
    /// </summary>
    public bool IsMainPlayer(string id) => false;

    public int UpdatePlayerFinished() => 0;
}
