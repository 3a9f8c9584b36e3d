namespace Kordens.Game.Menu;

public sealed partial class GUI_MainMenuManager
{
    /// <summary>The player is first asked for a rating on rising above this rank.</summary>
    private const int LastRankWithoutRating = 3;

    private readonly List<UIDialogController> _listDialog = [];

    /// <summary>Holds the pop-ups, over the bars.</summary>
    public required Frame PopupLayer { get; init; }

    /// <summary>Opens a pop-up over everything else. Without <paramref name="param"/> it is a message with OK and No.</summary>
    public void AddDialog(string title, string mess, DialogType type, DialogParam? param = null)
    {
        if (
            type == DialogType.QuitGame
            && _listDialog.Exists(open => open is { _isDirty: true, Type: DialogType.QuitGame })
        )
            return;

        var dialog = GetFreeDialog();
        SetSpecialCase(ref param, type);
        dialog.Node.MoveToLastSibling();
        dialog.Node.SetActive(true);
        dialog.Initialize(title, mess, type, param);
        _menuFlow.Push(dialog);
    }

    /// <summary>Opens a pop-up with the plain title and one of the shared texts.</summary>
    public void AddNotice(LocalizedStringRefExtend message, DialogType type, DialogParam? param = null) =>
        AddDialog(ResourceManager.Instance.LocalizeNote.CacheString, message.CacheString, type, param);

    /// <summary>A pop-up that is not in use; one that is still fading out is.</summary>
    public UIDialogController GetFreeDialog()
    {
        if (_listDialog.Find(dialog => !dialog._isDirty) is { } free)
            return free;

        var built = MenuTemplates.Dialog().Inactive();
        PopupLayer.With(built);
        _listDialog.Add(built);
        return built;
    }

    /// <summary>Closes the open pop-ups of a kind as their close button would.</summary>
    public void CloseDialogs(DialogType type)
    {
        foreach (var dialog in _listDialog)
            if (dialog is { _isDirty: true } && dialog.Type == type)
                dialog.OnButtonClose();
    }

    public static void SetSpecialCase(ref DialogParam? param, DialogType type)
    {
        if (type == DialogType.YesOnly)
            param = DialogParam.OneButton();
    }

    public void ShowNoNetworkAvailable()
    {
        if (!GameManagerController.NetworkAvailable)
            AddNotice(
                ResourceManager.Instance.LocalizeNoInternetContent,
                DialogType.NoInternet,
                DialogParam.OneButton()
            );
    }

    /// <summary>Asks for a rating, if the player has come far enough and was never asked.</summary>
    public void CheckAndShowRatingDialog(int _curLevel)
    {
        if (_curLevel > LastRankWithoutRating && Profile.Meta is { HasRatedGame: false, LastTimeShowRating: 0 })
            ShowRatingPopup();
    }

    public void ShowRatingPopup() =>
        AddDialog(
            ResourceManager.Instance.LocalizedString_RateTitle.CacheString,
            "Like the game?",
            DialogType.Rating,
            new DialogParam { DialogTypeBox = DialogTypeBox.Rating }
        );
}
