namespace Kordens.Tools;

/// <summary>Finds the verbs, checks and shot sets of this project, so that adding one is adding a class.</summary>
public static class Discover
{
    /// <summary>A new instance of every class that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
