namespace Kordens.Game.Match;

public sealed class GamePlayController : Component
{
    public static GamePlayController Instance { get; private set; } = null!;

    public CameraFollow _cameraFollow { get; set; } = null!;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;
}
