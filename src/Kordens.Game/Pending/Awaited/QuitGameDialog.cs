/*
 * Tracks whether the dialog is active; Hide clears the flag whatever instant is.
 */
namespace Kordens.Game.Menu;

public sealed class QuitGameDialog : Component
{
    public bool _isActive { get; private set; }

    public void Hide(bool instant) => _isActive = false;

    public void ToggleShowHide() => _isActive = !_isActive;
}
