using System.Globalization;

namespace Kordens.Game.Cheats;

/// <summary>The widget of one value entry of the console: it shows the value and hands changes to the entry.</summary>
public sealed class OptionRow : Component
{
    public required OptionEntry Entry { get; init; }
    public required Label Value { get; init; }
    public TextField? Field { get; init; }

    /// <summary>Reads the value again; a field that the tester is typing in keeps what is typed.</summary>
    public void Show()
    {
        var text = Convert.ToString(Entry.Value, CultureInfo.InvariantCulture) ?? "";
        if (Field is { IsEditing: false } field)
            field.Text = text;
        else if (Field is null)
            Value.Text = text;
    }

    public void Step(int steps)
    {
        Entry.Step(steps);
        Show();
    }

    /// <summary>Takes the typed text: a number within the entry's range, or a text; anything else is dropped.</summary>
    public void Take(string typed)
    {
        if (Entry.Kind == OptionKind.Text)
            Entry.SetText(typed.Trim());
        else if (double.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            Entry.SetNumber(number);
        Show();
    }
}
