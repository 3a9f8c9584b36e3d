namespace Kordens.Engine.Ui;

/// <summary>The live buttons that a key can press.</summary>
internal sealed class Shortcuts
{
    private readonly List<Button> _buttons = [];

    public void Add(Button button) => _buttons.Add(button);

    public void Remove(Button button) => _buttons.Remove(button);

    /// <summary>A key can do only what a finger could: a covered or blocked button stays unpressed.</summary>
    public void Press(Key key)
    {
        foreach (var button in _buttons)
        {
            if (button.Shortcut == key && Pointers.CanReach(button.Node))
            {
                Delivery.Send<Button, Key>(button.Node, key, static (target, _) => target.Click());
                return;
            }
        }
    }
}
