namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    /// <summary>Whether the run in progress has booted, and its loading screen has gone.</summary>
    public static bool IsLoaded =>
        LoadingLogoController.Existing is { DoneLoading: true, GroupBackground.Node.IsActive: false };

    /// <summary>The game at its splash, before the first tick. By default it has no outside services.</summary>
    public static Headless Start(HeadlessOptions? options = null, GameServices? services = null) =>
        Start(options ?? new(), _ => services ?? new());

    /// <summary>The same, with services that need the run, such as those that answer on its main thread.</summary>
    public static Headless Start(HeadlessOptions options, Func<Runtime, GameServices> services)
    {
        var game = Bare(options);
        if (!game._options.FirstRun)
            game.Ticked += game.FinishTutorials;
        var given = services(game.Runtime);
        KordensGame.Start(given with { Settings = given.Settings with { TutorialsDone = !game._options.FirstRun } });
        return game;
    }

    /// <summary>A new player's game at the end of its loading, where Play leads into the first match.</summary>
    public static Headless FirstRun(HeadlessOptions? options = null, GameServices? services = null) =>
        Start((options ?? new()) with { FirstRun = true }, services)
            .RunUntil(() => LoadingLogoController.Existing is { DoneLoading: true });

    /// <summary>
    /// Once the loading is done, and before the menu first looks, a stored profile that has not met the menu tutorial
    /// has done it too: a new one has done both tutorials already.
    /// </summary>
    private void FinishTutorials()
    {
        if (LoadingLogoController.Existing is not { DoneLoading: true })
            return;

        Ticked -= FinishTutorials;
        SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial = true;
    }

    /// <summary>The game once its loading screen has gone.</summary>
    public static Headless Boot(HeadlessOptions? options = null, GameServices? services = null) =>
        Start(options, services).RunUntilLoaded();

    public Headless RunUntilLoaded() => RunUntil(() => IsLoaded);
}
