namespace Kordens.Engine.Scenes;

/// <summary>A component, anywhere in a pooled object, that wants to hear of the object's comings and goings.</summary>
public interface IPooled
{
    /// <summary>The object was placed and activated.</summary>
    void OnTaken() { }

    /// <summary>The object is about to be deactivated.</summary>
    void OnReturned() { }
}

/// <summary>The pools that are awake, by name.</summary>
public static class Pools
{
    internal static Dictionary<string, Pool> ByName => Runtime.Get<Registry>().ByName;

    /// <summary>The pool of that name, or null.</summary>
    public static Pool? Named(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Takes from a named pool (see <see cref="Pool.Take"/>); null when either name is unknown.</summary>
    public static Node? Take(string pool, string template, Vector2? position = null, Node? parent = null) =>
        Named(pool)?.Take(template, position, parent);

    /// <summary>Gives an object back to the pool it came from. Harmless for null and for one that is not out.</summary>
    public static void Return(Node? node) => node?.Get<Pool.Ticket>()?.Return();

    /// <summary>Gives an object back after some game time, unless it goes back sooner.</summary>
    public static void Return(Node? node, float afterSeconds) => node?.Get<Pool.Ticket>()?.ReturnAfter(afterSeconds);

    /// <summary>Whether the object was taken from a pool and has not gone back.</summary>
    public static bool IsTaken(Node? node) => node?.Get<Pool.Ticket>() is { IsOut: true };

    private sealed class Registry
    {
        public Dictionary<string, Pool> ByName { get; } = [];
    }
}
