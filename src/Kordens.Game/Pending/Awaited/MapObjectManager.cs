/*
 * Publishes itself through Instance between wake and destruction, and holds the names of the racer
 * prefabs. The spawn methods return null for each name, so callers must check the result before
 * using it.
 */
namespace Kordens.Game.Match;

public sealed class MapObjectManager : Component
{
    public static MapObjectManager Instance { get; private set; } = null!;

    public void Initialize() { }

    public void AddLoadedRefToList(AssetRef asset) { }

    public void AddLoadedObjectToList(Node instance) { }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null!;

    public void DeSpawnCharacter(Node node) { }

    public Node? SpawnCharacter(string name) => null;

    public Node? SpawnObject(string name) => null;

    public CharacterModelController? SpawnCharacterModel(string name) => null;

    public const string MAIN_PLAYER_PREFAB_NAME = "MainPlayerController";

    /// <summary>
    /// Also the name PlayerBotController.Build gives to the body it makes.
    /// </summary>
    public const string BOT_PLAYER_PREFAB_NAME = "BotAIController";

    /// <summary>
    /// Can be set only at construction, and is null when no node is supplied.
    /// </summary>
    public Node? PoolCollectionObject { get; init; }

    public void ClearAll(bool full) { }

    public void DespawnCharacterModel(Node node) { }
}
