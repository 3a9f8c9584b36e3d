namespace Kordens.Engine.Scenes;

/// <summary>A named set of nodes that is loaded and unloaded as one. Its top-level nodes are the root's children.</summary>
public sealed record Scene(string Name, Node Root);

/// <summary>The loaded scenes. Any number can be loaded at once; new top-level nodes go into the active one.</summary>
public static class Stage
{
    /// <summary>The scene made active last or, once that is gone, the oldest loaded one.</summary>
    public static Scene ActiveScene => State.Active ?? State.Loaded.ElementAtOrDefault(1) ?? Lasting;

    private static Scenery State => Runtime.Get<Scenery>();

    /// <summary>Holds the nodes that outlive every scene.</summary>
    private static Scene Lasting => State.Loaded[0];

    /// <summary>Says what a scene holds: <paramref name="build"/> adds its nodes to the root, which wakes afterwards.</summary>
    public static void Define(string name, Action<Node> build) => State.Builders[name] = build;

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene? GetScene(string name) => State.Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => GetScene(name) is not null;

    public static void SetActiveScene(string name) => State.Active = GetScene(name) ?? State.Active;

    /// <summary>Loads a scene beside the others over the next ticks.</summary>
    /// <param name="name">A scene given to <see cref="Define"/>.</param>
    /// <param name="hold">Stop just short of activation until <see cref="SceneLoad.IsHeld"/> is cleared.</param>
    /// <param name="replaceAll">Unload every other scene at activation.</param>
    public static SceneLoad Load(string name, bool hold = false, bool replaceAll = false) =>
        new(name, replaceAll) { IsHeld = hold };

    /// <summary>Loads a scene inside this call, as the first scene of a run is.</summary>
    public static Scene LoadNow(string name)
    {
        if (!State.Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));

        var scene = new Scene(name, new Node(name));
        build(scene.Root);
        State.Loaded.Add(scene);
        scene.Root.BecomeSceneRoot();
        return scene;
    }

    /// <summary>Destroys a scene's nodes on the next tick. Does nothing if it is not loaded.</summary>
    public static Operation Unload(string name) => new SceneUnload(GetScene(name));

    /// <summary>Puts a node at the top level of a scene (by default the active one), which wakes it.</summary>
    public static Node Spawn(Node node, Scene? scene = null)
    {
        node.SetParent((scene ?? ActiveScene).Root);
        return node;
    }

    /// <summary>Takes a node out of its scene, so that it lasts for the rest of the run.</summary>
    public static Node Keep(Node node) => Spawn(node, Lasting);

    /// <summary>The first active node of that name in any scene. Like all searches here, not for per-tick paths.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of a class or interface on any active node.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in State.Loaded)
            scene.Root.GetAllInChildren(found, includeInactive);
        return found;
    }

    public static IEnumerable<Node> ActiveNodes() =>
        State.Loaded.SelectMany(scene => scene.Root.Descendants()).Where(node => node.IsActive);

    internal static void UnloadAll()
    {
        while (State.Loaded.Count > 1)
            UnloadNow(State.Loaded[^1]);
    }

    internal static void DestroyEverything()
    {
        UnloadAll();
        Lasting.Root.DestroyNow();
    }

    private static void UnloadNow(Scene scene)
    {
        if (State.Active == scene)
            State.Active = null;
        State.Loaded.Remove(scene);
        scene.Root.DestroyNow();
    }

    private sealed class SceneUnload(Scene? scene) : Operation
    {
        protected override bool Step()
        {
            if (scene is not null)
                UnloadNow(scene);
            return true;
        }
    }

    private sealed class Scenery
    {
        public Scenery()
        {
            var lasting = new Scene(nameof(Lasting), new Node(nameof(Lasting)));
            lasting.Root.BecomeSceneRoot();
            Loaded = [lasting];
        }

        public Dictionary<string, Action<Node>> Builders { get; } = [];
        public List<Scene> Loaded { get; }
        public Scene? Active { get; set; }
    }
}
