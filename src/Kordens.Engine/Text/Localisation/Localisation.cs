namespace Kordens.Engine.Text;

/// <param name="Code">The name of its folder below <c>content/texts</c>.</param>
public sealed record Locale(string Code)
{
    /// <summary>The locale that has every text, and stands in for any that another one lacks.</summary>
    public static Locale English { get; } = new("en");

    public override string ToString() => Code;
}

/// <summary>The texts that players read, by key, in the chosen language.</summary>
public static class Localisation
{
    /// <summary>Adding and removing a listener makes no garbage, as labels come and go all through a race.</summary>
    public static event Action<Locale> LocaleChanged
    {
        add
        {
            if (value is not null)
                Current.Listeners.Add(value);
        }
        remove
        {
            var listeners = Current.Listeners;
            var last = listeners.LastIndexOf(value);
            if (last >= 0)
                listeners.RemoveAt(last);
        }
    }

    public static Locale Locale
    {
        get => Current.Locale;
        set
        {
            var state = Current;
            if (state.Locale == value)
                return;
            (state.Locale, state.Table) = (value, null);
            state.Tell(value);
        }
    }

    private static State Current => Runtime.Get<State>();

    private static TextTable Table => Current.Table ??= TextTable.Load(Runtime.Current.Host.Content, Locale);

    /// <summary>The text for a key, at once. A key without a text is logged and shown as it is.</summary>
    /// <param name="count">From 2 on, the key's plural form is taken if it has one.</param>
    public static string Get(string key, int count = 1)
    {
        if (Table.Find(key, count) is { } text)
            return text;
        if (Current.Reported.Add(key))
            Log.Warning($"There is no text for the key '{key}'.");
        return key;
    }

    /// <summary>The text for a key, with values in place of its <c>{0}</c>, <c>{1}</c> and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(Get(key), values);

    public static bool Has(string key) => Table.Find(key) is not null;

    /// <summary>Reads the locale's tables again, and has every text on show looked up anew.</summary>
    public static void Refresh()
    {
        var state = Current;
        state.Table = null;
        state.Tell(state.Locale);
    }

    private sealed class State
    {
        public Locale Locale { get; set; } = Locale.English;
        public TextTable? Table { get; set; }
        public List<Action<Locale>> Listeners { get; } = [];
        public HashSet<string> Reported { get; } = [];

        /// <summary>Those that listened when the locale changed, in the order in which they began to.</summary>
        public void Tell(Locale locale)
        {
            foreach (var listener in Listeners.ToArray())
                listener(locale);
        }
    }
}
