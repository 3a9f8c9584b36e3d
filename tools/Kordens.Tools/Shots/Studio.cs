namespace Kordens.Tools.Shots;

/// <summary>Where a set of shots gets its display and leaves its pictures.</summary>
/// <param name="display">Has graphics.</param>
/// <param name="folder">Receives the files.</param>
/// <param name="prefix">Only pictures whose names start with this, or do after their first slash, are saved.</param>
public sealed class Studio(VirtualDisplay display, string folder, string prefix = "")
{
    /// <summary>Its size may be changed for one set.</summary>
    public VirtualDisplay Display => display;

    /// <summary>For a run that draws here, on a fresh data folder.</summary>
    public HeadlessOptions Options => new() { Display = display };

    public int Taken { get; private set; }

    /// <summary>Whether a picture would be saved; ask before preparing a costly one.</summary>
    public bool Wants(string name) => HasPrefix(name) || HasPrefix(name[(name.IndexOf('/') + 1)..]);

    /// <summary>Saves the run in progress, as it stands, as <paramref name="name"/>.png.</summary>
    public void Shoot(string name)
    {
        if (!Wants(name))
            return;

        var picture =
            Screenshot.Take() ?? throw new InvalidOperationException("Start the run with the studio's options.");
        var path = Path.Combine(folder, $"{name.Replace('/', '-')}.png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine($"{path} ({Runtime.Get<Renderer>().DrawCalls} draw calls)");
        Taken++;
    }

    private bool HasPrefix(string name) => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
