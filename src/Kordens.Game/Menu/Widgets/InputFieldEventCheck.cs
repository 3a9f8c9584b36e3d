namespace Kordens.Game.Menu;

/// <summary>A diagnostic: logs what happens in a text field, and shows the codes of its characters.</summary>
public sealed class InputFieldEventCheck : Component
{
    public required TextField InputFieldComponent { get; init; }

    public required Label m_TextComponent { get; init; }

    protected override void OnWake()
    {
        InputFieldComponent.Changed += OnValueChange;
        InputFieldComponent.EditEnded += OnEndEdit;
        InputFieldComponent.Submitted += OnSubmit;
    }

    protected override void OnDestroy()
    {
        InputFieldComponent.Changed -= OnValueChange;
        InputFieldComponent.EditEnded -= OnEndEdit;
        InputFieldComponent.Submitted -= OnSubmit;
    }

    private static void OnEndEdit(string text) => Log.Info($"OnEndEdit event received. text = [{text}].");

    private void OnValueChange(string text)
    {
        Log.Info($"OnValueChange event received. New text is [{text}].");
        m_TextComponent.Text = string.Concat(text.Select(character => $"{(int)character}-"));
    }

    private void OnSubmit(string text) => m_TextComponent.Text = $"OnSumbit Event - [{text}]";
}
