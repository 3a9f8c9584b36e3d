/*
 * Shows the quit prompt and ends the program when its first button is pressed. The shown state is
 * read from the panel itself, so there is no second flag to keep in step. Show refreshes the texts
 * before the panel appears, and the second button and the back key both just hide it.
 */
namespace Kordens.Game.Menu;

/// <summary>Asks whether to leave the game. It belongs to the application manager, so it serves every scene.</summary>
public sealed class QuitGameDialog : Component, IBackKeyHandler
{
    public required AnimatedPanel _uiDialog { get; init; }

    public required Label _txtTitle { get; init; }

    public required Label _txtContent { get; init; }

    public required Label _txtButton1 { get; init; }

    public required Label _txtButton2 { get; init; }

    public bool _isActive => _uiDialog.IsShown;

    public void Initialize()
    {
        var texts = ResourceManager.Instance;
        _txtTitle.Text = texts.LocalizeNote.CacheString;
        _txtContent.Text = texts.LocalizeConfirmQuit.CacheString;
        _txtButton1.Text = texts.LocalizeOke.CacheString;
        _txtButton2.Text = texts.LocalizeNo.CacheString;
    }

    public void Show()
    {
        Initialize();
        _uiDialog.Show();
    }

    public void Hide(bool instant) => _uiDialog.Hide(instant);

    public void ToggleShowHide()
    {
        if (_isActive)
            Hide(instant: false);
        else
            Show();
    }

    public bool HandleBackKey()
    {
        // Hides the prompt without quitting, so the back key gives the same answer as the second
        // button.
        Hide(instant: false);
        return true;
    }

    public void OnButton_1Click()
    {
        // A press counts only while the panel reports itself shown, so a stray late click does not
        // end the game.
        if (_isActive)
            Runtime.Current.Quit();
    }

    public void OnButton_2Click() => Hide(instant: false);
}
