namespace Kordens.Game.Cheats;

/// <summary>A choice among texts, stepped through with two arrows: the testers' drop-down list.</summary>
public sealed class CheatChoice : Component
{
    private IReadOnlyList<string> _options = [];

    public required Label Shown { get; init; }

    public int Index { get; private set; }

    public string Text => _options.Count > 0 ? _options[Index] : "";

    public void SetOptions(IReadOnlyList<string> options)
    {
        _options = options;
        Choose(0);
    }

    /// <summary>Chooses the option of that text; nothing changes when there is none.</summary>
    public void Choose(string text)
    {
        var index = _options.ToList().IndexOf(text);
        if (index >= 0)
            Choose(index);
    }

    /// <summary>The arrows wrap round the ends of the list.</summary>
    public void Step(int by)
    {
        if (_options.Count > 0)
            Choose(((Index + by) % _options.Count + _options.Count) % _options.Count);
    }

    private void Choose(int index)
    {
        Index = index;
        Shown.Text = Text;
    }
}
