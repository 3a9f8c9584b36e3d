namespace Kordens.Engine;

/// <summary>An empty list borrowed for one <c>using</c> block, for code that may re-enter itself. Main thread only.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
