namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    public GUI_MainMenuManager Menu => GameManagerController.UIMainMenu!;

    /// <summary>The game at rest on its home screen.</summary>
    /// <param name="adjustProfile">Changes the profile before the menu first sees it, as <see cref="SampleProfiles.Rich"/> does.</param>
    /// <param name="options">The machine.</param>
    /// <param name="services">By default there are none.</param>
    public static Headless Home(
        Action<UserData>? adjustProfile = null,
        HeadlessOptions? options = null,
        GameServices? services = null
    )
    {
        var game = Start(options, services).RunUntil(() => LoadingLogoController.Existing is { DoneLoading: true });
        adjustProfile?.Invoke(game.Profile);
        return game.RunUntilLoaded().RunUntil(() => !game.Menu.IsFading);
    }

    /// <summary>Whether some label that is switched on, in any canvas, reads exactly so.</summary>
    public bool Shows(string text) =>
        Stage
            .GetScene(GameContant.SCENE_GAME_MANAGER)!
            .Root.GetAllInChildren<Label>()
            .Exists(label => label.Text == text);
}
