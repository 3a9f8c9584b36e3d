namespace Kordens.Game.Match;

public sealed class MapObjectManager : Component
{
    public static MapObjectManager Instance { get; private set; } = null!;

    public void Initialize() { }

    public void AddLoadedRefToList(AssetRef asset) { }

    public void AddLoadedObjectToList(Node instance) { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;
}
