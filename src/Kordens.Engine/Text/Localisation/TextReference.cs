namespace Kordens.Engine.Text;

/// <summary>Names one text, and fetches it in whatever locale is chosen at the time.</summary>
public class TextReference
{
    /// <summary>The name of the table. A locale has only one, so any name finds it.</summary>
    public string Table { get; set; } = "";

    public string Key { get; set; } = "";

    /// <summary>
    /// Hands the text of the present <see cref="Key"/> to <paramref name="done"/> on the next tick. Answers come in
    /// the order of their requests.
    /// </summary>
    /// <param name="count">From 2 on, the plural form is taken if there is one.</param>
    public void Lookup(Action<string> done, int count = 1)
    {
        var key = Key;
        Runtime.Current.Post(() => done(Localisation.Get(key, count)));
    }
}
