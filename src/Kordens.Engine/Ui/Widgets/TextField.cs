using System.Globalization;

namespace Kordens.Engine.Ui;

/// <summary>
/// A text that the player edits after clicking on it. While that lasts it takes every key. Enter, Escape or a press
/// elsewhere ends the edit; in a field whose label wraps, Enter starts a new line instead.
/// </summary>
public sealed class TextField : Component, IPressTarget
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private int _caretIndex;
    private float _sinceKey;

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditBegan;

    public event Action<string>? EditEnded;

    /// <summary>The edit was ended with Enter. It follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Stretched over a clipping parent, in which it is moved to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Visual Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Visual? Placeholder { get; init; }

    /// <summary>How long the player can make the text.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool Interactable { get; set; } = true;

    /// <summary>Given the text so far and a typed character, says whether the character is taken.</summary>
    public Func<string, string, bool>? Validator { get; set; }

    public string Text
    {
        get => _text;
        set => Show(value, value.Length);
    }

    public bool IsEditing => Editing == this;

    internal static TextField? Editing
    {
        get => Runtime.Get<Focus>().Field;
        private set
        {
            Runtime.Get<Focus>().Field = value;
            Runtime.Current.Host.Input.WantsText = value is not null;
        }
    }

    public void BeginEdit()
    {
        if (IsEditing || !IsLive || !Interactable || !Group.AllowsUse(Node))
            return;
        Editing?.EndEdit();
        Editing = this;
        Show(_text, _text.Length);
        EditBegan?.Invoke(_text);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        Editing = null;
        Show(_text, 0);
        EditEnded?.Invoke(_text);
    }

    void IPressTarget.OnPointerClick(Pointer pointer) => BeginEdit();

    internal static void EndEditUnlessOn(Node? pressed)
    {
        if (Editing is { } field && field.Node != pressed)
            Log.Guard(field.EndEdit);
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            var character = rune.ToString();
            if (!System.Text.Rune.IsControl(rune) && Validator?.Invoke(_text, character) != false)
                Replace(_caretIndex, _caretIndex, character);
        }
    }

    // csharpier-ignore
    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(PreviousIndex(), _caretIndex, ""); break;
            case Key.Delete: Replace(_caretIndex, NextIndex(), ""); break;
            case Key.Left: Show(_text, PreviousIndex()); break;
            case Key.Right: Show(_text, NextIndex()); break;
            case Key.Home or Key.Up: Show(_text, 0); break;
            case Key.End or Key.Down: Show(_text, _text.Length); break;
            case Key.Enter when Label.Wraps: Replace(_caretIndex, _caretIndex, "\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Escape or Key.Tab: EndEdit(); break;
        }
    }

    protected override void OnEnable() => Show(_text, 0);

    protected override void OnDisable() => EndEdit();

    protected override void OnUpdate()
    {
        _sinceKey += GameTime.RealDelta;
        Caret.Enabled = IsEditing && _sinceKey % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void Submit()
    {
        EndEdit();
        Submitted?.Invoke(_text);
    }

    private int NextIndex() => _caretIndex + StringInfo.GetNextTextElementLength(_text, _caretIndex);

    private int PreviousIndex() =>
        StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caretIndex);

    private void Replace(int from, int to, string with)
    {
        var edited = _text[..from] + with + _text[to..];
        if (edited == _text || (with != "" && edited.Length > MaxLength))
            return;
        Show(edited, from + with.Length);
        Changed?.Invoke(edited);
    }

    private void Show(string text, int caretIndex)
    {
        (_text, _caretIndex, _sinceKey) = (text, caretIndex, 0);
        Placeholder?.Enabled = text == "";
        Caret.Enabled = IsEditing;

        // The caret stands where the text would end if it stopped there.
        Label.Text = text[..caretIndex];
        Caret.Node.LocalPosition = Label.End;
        Caret.Node.Snap();
        Label.Text = text;
        KeepCaretInView();
    }

    private void KeepCaretInView()
    {
        var (view, caret) = (Label.Node.Frame.Rect, Caret.Node.Frame.Rect.Moved(Caret.Node.LocalPosition));
        var shift = Label.Wraps
            ? new Vector2(0, Math.Max(view.Bottom - caret.Bottom, 0))
            : new Vector2(Math.Min(view.Right - caret.Right, 0), 0);
        Label.Node.Frame.AnchoredPosition = IsEditing ? shift : Vector2.Zero;
    }

    private sealed class Focus
    {
        public TextField? Field { get; set; }
    }
}
