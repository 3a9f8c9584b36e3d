/*
 * Turns the option groups into widgets, from the whole screen through its categories to single
 * entries. The console calls Build once, at its first opening, and later finds a row by member
 * name in the dictionary that Build filled. A button acts on its entry directly, while a value
 * gets an OptionRow that its arrows and typed field call. Labels and fields start empty, so the
 * caller has to call Show on the rows afterwards.
 */
namespace Kordens.Game.Cheats;

/// <summary>The console's page of options: a scrolling column of categories. Only testers see it, in English.</summary>
public static class DebugConsoleLayout
{
    private const int CanvasOrder = 850;
    private const float Width = 1000;
    private const float EntryHeight = 88;
    private const float LabelWidth = 460;

    /// <summary>Every value row is as wide, so that the names line up whatever control follows them.</summary>
    private const float ControlWidth = 440;
    private const float FontSize = 32;

    /// <param name="rows">Filled with the value rows, by member name.</param>
    public static Node Build(IReadOnlyList<OptionGroup> groups, Dictionary<string, OptionRow> rows, Action close)
    {
        // The spread runs the whole query at once, so rows is full by the time Build returns and
        // the console goes through it.
        var column = Layouts.Column(14, [.. groups.Select(group => Group(group, rows))]).Named("Options");
        // The margins of 30 on either side leave the list exactly Width, 1000, inside the panel of
        // 1060.
        var list = Lists.Vertical(column).Stretched(30, 170, 30, 40);
        var title = Labels.Title("Debug console", 60).Anchored(Anchor.Top, y: -70);
        var note = Labels.Caption("Options · F1 or Esc closes", 30).Anchored(Anchor.Top, y: -130);
        var shut = Buttons.Close().Named("CloseConsole").Anchored(Anchor.TopRight, x: -40, y: -50);
        shut.Clicked += close;
        var panel = Panels.DarkInset(Width + 60, 1800).Anchored(Anchor.Center).With(title, note, list, shut);
        return Screens.Root("DebugConsoleScreen", CanvasOrder, Popups.Dimmer(0.85f), panel);
    }

    private static Element Group(OptionGroup group, Dictionary<string, OptionRow> rows)
    {
        var heading = Labels.GoldTitle(group.Category, 40).Within(Width).Aligned(TextAlign.Left).Verbatim();
        return Layouts.Column(8, [heading, .. group.Entries.Select(entry => Entry(entry, rows))]).Named(group.Category);
    }

    private static Element Entry(OptionEntry entry, Dictionary<string, OptionRow> rows)
    {
        // A button has no value to show again, so it returns before a row is made and gets no
        // place in rows.
        if (entry.Kind == OptionKind.Button)
        {
            var button = Buttons.Of(Tone.Blue, entry.Label, new(Width - 40, EntryHeight)).Named(entry.Member);
            button.Caption?.Verbatim();
            button.Clicked += entry.Press;
            return button;
        }

        var name = Labels
            .Body(entry.Label, FontSize)
            .Verbatim()
            .Within(LabelWidth)
            .Aligned(TextAlign.Left)
            .Tinted(Color.White);
        // A number or a text shows in its field instead, but OptionRow requires the label in
        // either case.
        var value = Labels.Title("", FontSize).Verbatim().Within(260);
        var field = entry.Kind is OptionKind.Number or OptionKind.Text ? TypedField(entry) : null;
        // The arrows are built before the row that they step. Their lambdas capture this variable,
        // not its present value, so the assignment of row.Step below reaches them; passing steps
        // itself would leave them with the empty action.
        var steps = new Action<int>(_ => { });
        Element control = entry.Kind switch
        {
            OptionKind.Number => Stepped(entry, field!.Node.Frame, by => steps(by)),
            OptionKind.Choice => Stepped(entry, value, by => steps(by)),
            OptionKind.Text => field!,
            _ => value,
        };
        var row = Layouts
            .Row(20, name, Layouts.Holder("Control", control).Sized(ControlWidth, EntryHeight))
            .Named(entry.Member)
            .Node.Add(
                new OptionRow
                {
                    Entry = entry,
                    Value = value,
                    Field = field,
                }
            );
        steps = row.Step;
        // The key has to be the member's name, since Notify passes nameof of the property to find
        // the row.
        rows[entry.Member] = row;
        if (field is not null)
            field.EditEnded += row.Take;
        return row;
    }

    /// <summary>Arrows on either side of a value, which step it back or on.</summary>
    private static LineLayout Stepped(OptionEntry entry, Element shown, Action<int> step)
    {
        var less = Buttons.Icon("arrow-left", 76, Tone.Blue).Named($"{entry.Member}-");
        var more = Buttons.Icon("arrow-right", 76, Tone.Blue).Named($"{entry.Member}+");
        less.Clicked += () => step(-1);
        more.Clicked += () => step(+1);
        return Layouts.Row(6, less, shown, more);
    }

    /// <summary>Takes digits and a sign for a number; letters, digits, '_' and '-' for an id.</summary>
    private static TextField TypedField(OptionEntry entry)
    {
        // Twelve characters hold the longest int, -2147483648, which has eleven.
        var field = Fields.Text("", new(260, EntryHeight), maxLength: 12).Named($"{entry.Member}Field");
        // This only filters characters, so "5-" can be typed; OptionRow.Take then fails to parse
        // it and drops it.
        field.Validator =
            entry.Kind == OptionKind.Number
                ? (_, typed) => typed.All(c => char.IsAsciiDigit(c) || c == '-')
                : (_, typed) => typed.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
        return field;
    }
}
