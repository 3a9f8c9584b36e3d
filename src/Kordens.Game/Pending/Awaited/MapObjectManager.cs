namespace Kordens.Game.Match;

public sealed class MapObjectManager : Component
{
    public static MapObjectManager Instance { get; private set; } = null!;

    public void Initialize() { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;
}
