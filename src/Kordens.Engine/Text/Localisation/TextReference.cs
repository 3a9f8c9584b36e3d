namespace Kordens.Engine.Text;

/// <summary>Names one text, and fetches it in whatever locale is chosen at the time.</summary>
public class TextReference
{
    /// <summary>The name of the table. A locale has only one, so any name finds it.</summary>
    public string Table { get; set; } = "";

    public string Key { get; set; } = "";

    // One request at a time waits in these, so that a text looked up again and again makes no garbage.
    private (string Key, int Count, Action<string> Done)? _waiting;
    private Action? _answer;

    /// <summary>
    /// Hands the text of the present <see cref="Key"/> to <paramref name="done"/> on the next tick. Answers come in
    /// the order of their requests.
    /// </summary>
    /// <param name="count">From 2 on, the plural form is taken if there is one.</param>
    public void Lookup(Action<string> done, int count = 1)
    {
        if (_waiting is not null)
        {
            PostAnswer(Key, count, done);
            return;
        }
        _waiting = (Key, count, done);
        Runtime.Current.Post(_answer ??= Answer);
    }

    // Apart, as what a lambda captures is made where the captured values begin, in every call.
    private static void PostAnswer(string key, int count, Action<string> done) =>
        Runtime.Current.Post(() => done(Localisation.Get(key, count)));

    private void Answer()
    {
        var (key, count, done) = _waiting!.Value;
        _waiting = null;
        done(Localisation.Get(key, count));
    }
}
