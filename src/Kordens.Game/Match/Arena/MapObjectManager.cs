namespace Kordens.Game.Match;

/// <summary>
/// Hands out a match's pooled objects and keeps track of them and of everything loaded for the map, so that
/// <see cref="ClearAll"/> can give it all back.
/// </summary>
public sealed class MapObjectManager : Singleton<MapObjectManager>
{
    public const string MapObjectPool = "map_object";
    public const string CharacterPool = "character";
    public const string ModelPool = "character_skin";

    public const string DASH_PLATFORM = "Dash_Platform";
    public const string FINISH_LOCATION_EFFECT = "VeDich";
    public const string GET_TREASURE_EFFECT = "FX_MocDo";

    public const string PET_PREFAB_NAME = "Pet";
    public const string CHARACTER_PREFAB_NAME = "Character";
    public const string SIMULATE_CHARACTER_PREFAB_NAME = "SimulateCharacter";
    public const string MAIN_PLAYER_PREFAB_NAME = "MainPlayerController";
    public const string BOT_PLAYER_PREFAB_NAME = "BotAIController";
    public const string TUTORIAL_MAIN_PLAYER_PREFAB_NAME = "TutorialMainPlayerController";
    public const string TUTORIAL_BOT_PLAYER_PREFAB_NAME = "TutorialBotAIController";

    private readonly List<Node> listPooledTF = [];
    private readonly List<Node> listPooledCharacter = [];
    private readonly List<AssetRef> listLoadedRefs = [];
    private readonly List<Node> listLoadedInstances = [];

    /// <summary>The holder of the three pools; inactive until <see cref="Initialize"/>.</summary>
    public required Node PoolCollectionObject { get; init; }

    public Pool? Pool_MapObject_Container => field ??= Pools.Named(MapObjectPool);

    public Pool? Pool_Character_Container => field ??= Pools.Named(CharacterPool);

    public Pool? Pool_Model_Container => field ??= Pools.Named(ModelPool);

    /// <summary>Wakes the pools, which fill themselves.</summary>
    public void Initialize() => PoolCollectionObject.SetActive(true);

    /// <summary>Null when the pool has no such template.</summary>
    public Node? SpawnObject(string name) => Enlist(listPooledTF, Pool_MapObject_Container?.Take(name));

    public void DeSpawnMapObject(Node tf) => GiveBack(listPooledTF, tf);

    /// <inheritdoc cref="SpawnObject"/>
    public Node? SpawnCharacter(string name) => Enlist(listPooledCharacter, Pool_Character_Container?.Take(name));

    public void DeSpawnCharacter(Node tf) => GiveBack(listPooledCharacter, tf);

    /// <summary>Models are not tracked here: the roster returns them.</summary>
    public CharacterModelController? SpawnCharacterModel(string modelName) =>
        Pool_Model_Container?.Take(modelName)?.Get<CharacterModelController>();

    public void DespawnCharacterModel(Node tf) => Pools.Return(tf);

    public void AddLoadedObjectToList(Node instance) => Enlist(listLoadedInstances, instance);

    public void AddLoadedRefToList(AssetRef reference) => Enlist(listLoadedRefs, reference);

    /// <summary>Loads a template and, on a later tick, builds it at the origin. Both last until <see cref="ClearAll"/>.</summary>
    /// <param name="whenFailed">Called instead of <paramref name="whenPlaced"/> when the template can't make the object, which is logged.</param>
    public void LoadInstance(AssetRef<Func<Node>> source, Action<Node> whenPlaced, Action? whenFailed = null)
    {
        AddLoadedRefToList(source);
        source.LoadAsync(template =>
        {
            if (IsDestroyed)
                return;
            if (TryMake(template) is not { } made)
            {
                whenFailed?.Invoke();
                return;
            }
            var instance = Node.AddChild(made);
            AddLoadedObjectToList(instance);
            whenPlaced(instance);
        });
    }

    private static Node? TryMake(Func<Node>? template)
    {
        try
        {
            return template?.Invoke();
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or IOException)
        {
            Log.Error($"A map object could not be made: {fault.Message}");
            return null;
        }
        catch (Exception defect)
        {
            Log.Exception(defect);
            return null;
        }
    }

    /// <summary>Returns the pooled objects, destroys the map and its scenery, and releases their art.</summary>
    public void ClearAll()
    {
        Drain(listPooledTF, Pools.Return);
        Drain(listPooledCharacter, Pools.Return);
        Drain(listLoadedInstances, static instance => instance.DestroyNow());
        Drain(listLoadedRefs, static reference => reference.Release());
    }

    private static T? Enlist<T>(List<T> list, T? item)
        where T : class
    {
        if (item is not null && !list.Contains(item))
            list.Add(item);
        return item;
    }

    private static void GiveBack(List<Node> list, Node node)
    {
        list.Remove(node);
        Pools.Return(node);
    }

    // Letting one go can unlist others, as when a racer returns its pet, so the list is read afresh each time.
    private static void Drain<T>(List<T> list, Action<T> letGo)
    {
        while (list is [.., var last])
        {
            list.RemoveAt(list.Count - 1);
            letGo(last);
        }
    }
}
