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

    /// <summary>A new player's first screen, with Play, at the end of the loading.</summary>
    FirstRun,

    /// <summary>The lesson of the first match, from its set-up to the way out.</summary>
    FirstMatch,
}

/// <summary>What the player of the run in progress has before them.</summary>
public static class Whereabouts
{
    public static Place Now =>
        GameManagerController.Instance switch
        {
            { _quitDialog._isActive: true } => Place.QuitBox,
            _ when LoadingLogoController.Existing is not { DoneLoading: true } => Place.Boot,
            _ when LoadingLogoController.Existing.GroupTutorial is not null => Place.FirstRun,
            _ when TutorialGameplayController.Instance is not null => Place.FirstMatch,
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
