namespace Kordens.Tools.Soak;

public enum Place
{
    Boot,
    QuitBox,
    Popup,
    Home,
    ArenaChoice,
    Search,
    Race,
    Result,

    /// <summary>Another tab or screen of the menu.</summary>
    Elsewhere,
}

/// <summary>What the player of the run in progress has before them.</summary>
public static class Whereabouts
{
    public static Place Now =>
        GameManagerController.Instance switch
        {
            { _quitDialog._isActive: true } => Place.QuitBox,
            _ when !Headless.IsLoaded => Place.Boot,
            _ when GameManagerController.UIMainMenu is { Node.IsActive: true } menu => InMenu(menu),
            _ => Place.Race,
        };

    private static Place InMenu(GUI_MainMenuManager menu) =>
        menu.FindTopActiveMenu() switch
        {
            UIDialogController => Place.Popup,
            UIHomeState => Place.Home,
            UIChoseArea => Place.ArenaChoice,
            UIFindMatchResult { typeSearching: TypeSearching.Searching } => Place.Search,
            UIFindMatchResult => Place.Result,
            _ => Place.Elsewhere,
        };
}
