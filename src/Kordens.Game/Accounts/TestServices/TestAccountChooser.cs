namespace Kordens.Game.Accounts;

/// <summary>
/// Asks for the name of a local test account, in place of a platform's own sign-in screen: a name field, Sign in and
/// Cancel, and a plain notice that nothing leaves the computer. There is no password.
/// </summary>
public sealed class TestAccountChooser : Component, IBackKeyHandler
{
    public const int MaxNameLength = 24;

    public required AnimatedPanel _panel { get; init; }
    public required TextField _name { get; init; }
    public required ThemedButton _signIn { get; init; }

    private Action<string?>? _onChosen;

    /// <summary>Opens a chooser over every screen; answers the name, or null when the player cancels.</summary>
    public static void Ask(string platform, Action<string?> onChosen)
    {
        var chooser = TestServiceLayout.Chooser(platform);
        chooser._onChosen = onChosen;
        Stage.Spawn(chooser.Node, Stage.GetScene(GameContant.SCENE_GAME_MANAGER));
        chooser._panel.Show();
        chooser.Refresh(chooser._name.Text);
        GameManagerController.UIMainMenu?._menuFlow.Push(chooser);
    }

    public bool HandleBackKey()
    {
        OnCancel();
        return true;
    }

    /// <summary>A name of letters, digits, blanks, dots, dashes and underscores, with something besides blanks.</summary>
    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= MaxNameLength
        && name.Trim().Length > 0
        && name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '.' or '-' or '_');

    public void OnSignIn()
    {
        var name = _name.Text.Trim();
        if (IsValidName(name))
            Close(name);
    }

    public void OnCancel() => Close(null);

    public void Refresh(string text) => _signIn.Interactable = IsValidName(text.Trim());

    private void Close(string? name)
    {
        var answer = _onChosen;
        _onChosen = null;
        _name.EndEdit();
        Node.Destroy();
        answer?.Invoke(name);
    }
}
