/*
 * Hooks five handlers onto a text field when the component wakes and takes them off when it is
 * destroyed. Most of them write to the log; the label shows either the character codes of the
 * latest text or the latest submission, whichever event came last.
 */
namespace Kordens.Game.Menu;

/// <summary>A diagnostic: logs what happens in a text field, and shows the codes of its characters.</summary>
public sealed class InputFieldEventCheck : Component
{
    public required TextField InputFieldComponent { get; init; }

    public required Label m_TextComponent { get; init; }

    protected override void OnWake()
    {
        InputFieldComponent.Validator = OnValidateInput;
        InputFieldComponent.EditBegan += OnSelect;
        InputFieldComponent.Changed += OnValueChange;
        InputFieldComponent.EditEnded += OnEndEdit;
        InputFieldComponent.Submitted += OnSubmit;
    }

    protected override void OnDestroy()
    {
        // Validator is a single slot, not an event, so it is emptied outright, whichever validator
        // it holds by then.
        InputFieldComponent.Validator = null;
        InputFieldComponent.EditBegan -= OnSelect;
        InputFieldComponent.Changed -= OnValueChange;
        InputFieldComponent.EditEnded -= OnEndEdit;
        InputFieldComponent.Submitted -= OnSubmit;
    }

    private static void OnSelect(string text) => LogFocus("Selected", text);

    private static void OnEndEdit(string text)
    {
        Log.Info($"OnEndEdit event received. text = [{text}].");
        LogFocus("Deselected", text);
    }

    private static void LogFocus(string change, string text) =>
        Log.Info($"Input Field has been {change}.\nThe text is: [{text}] with length of [{text.Length}].");

    private static bool OnValidateInput(string text, string added)
    {
        Log.Info($"{text}  {added}");
        // Accepts each edit, so the check watches the typing without altering it.
        return true;
    }

    private void OnValueChange(string text)
    {
        Log.Info($"OnValueChange event received. New text is [{text}].");
        // Each UTF-16 unit gives its decimal code and a dash: "Ab" becomes "65-98-", and a
        // character outside the basic plane shows as two codes.
        m_TextComponent.Text = string.Concat(text.Select(character => $"{(int)character}-"));
    }

    private void OnSubmit(string text) => m_TextComponent.Text = $"OnSumbit Event - [{text}]";
}
