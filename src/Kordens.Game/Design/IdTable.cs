namespace Kordens.Game.Design;

/// <summary>Pairs the values of an enumeration with their ids, both ways. Lookups allocate nothing.</summary>
internal sealed class IdTable<T>(params (T Value, string Id)[] pairs)
    where T : struct, Enum
{
    private readonly Dictionary<T, string> _ids = pairs.ToDictionary(pair => pair.Value, pair => pair.Id);
    private readonly string[] _order = [.. pairs.Select(pair => pair.Id)];

    public string? IdOf(T value) => _ids.GetValueOrDefault(value);

    public T? ValueOf(string id) => IndexOf(id) is >= 0 and var index ? pairs[index].Value : null;

    /// <summary>The position of an id, or -1.</summary>
    public int IndexOf(string id) => Array.IndexOf(_order, id);

    public string? IdAt(int index) => index >= 0 && index < _order.Length ? _order[index] : null;
}
