namespace Kordens.Tools.Soak;

public enum Mishap
{
    Error,
    Stuck,
    Ledger,

    /// <summary>A line logged as an error, which is told but fails nothing.</summary>
    ErrorLine,
}

/// <summary>Counts the inputs and faults of a soak, and tells of the first faults with the inputs that led to them.</summary>
/// <param name="output">Where faults are told.</param>
/// <param name="isTracing">Writes every entry there as it is made.</param>
public sealed class Journal(TextWriter output, bool isTracing = false)
{
    private const int EntriesKept = 25;
    private const int FaultsToldOfAKind = 5;

    private readonly Queue<string> _recent = new();
    private readonly Dictionary<Mishap, int> _faults = [];
    private readonly SortedDictionary<string, int> _reached = new(StringComparer.Ordinal);

    /// <summary>A fault has been told, and the game still stands as it was. Carries a name for it.</summary>
    public event Action<string>? Told;

    public int Inputs { get; private set; }

    private static string Moment => Runtime.Running is null ? "shutdown" : $"tick {GameTime.Tick} [{Whereabouts.Now}]";

    /// <summary>How often each part of the game has been reached, by name.</summary>
    public IReadOnlyDictionary<string, int> Reached => _reached;

    public int Count(Mishap kind) => _faults.GetValueOrDefault(kind);

    /// <summary>Counts one more visit to a part of the game, or one more thing done there.</summary>
    public void Reach(string what) => _reached[what] = _reached.GetValueOrDefault(what) + 1;

    public void Input(string what)
    {
        Inputs++;
        Note(what);
    }

    public void Note(string what)
    {
        var entry = $"  #{Inputs} {Moment} {what}";
        if (isTracing)
            output.WriteLine(entry);
        _recent.Enqueue(entry);
        if (_recent.Count > EntriesKept)
            _recent.Dequeue();
    }

    public void Report(Mishap kind, string what)
    {
        var number = _faults[kind] = Count(kind) + 1;
        if (number > FaultsToldOfAKind)
            return;

        output.WriteLine($"{kind} {number} at {Moment}: {what}");
        while (_recent.TryDequeue(out var entry))
            output.WriteLine(entry);
        if (Runtime.Running is not null)
            Told?.Invoke($"{kind}-{number}");
    }
}
