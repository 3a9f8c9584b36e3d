namespace Kordens.Tools.Driver;

public sealed partial class Headless
{
    /// <summary>Whether the run in progress has booted, and its loading screen has gone.</summary>
    public static bool IsLoaded =>
        LoadingLogoController.Existing is { DoneLoading: true, GroupBackground.Node.IsActive: false };

    /// <summary>The game at its splash, before the first tick. By default it has no outside services.</summary>
    public static Headless Start(HeadlessOptions? options = null, GameServices? services = null)
    {
        var game = Bare(options);
        if (!game._options.FirstRun)
            game.Ticked += game.FinishTutorials;
        KordensGame.Start(services ?? new());
        return game;
    }

    /// <summary>The game with a new player's profile, who meets the tutorials.</summary>
    public static Headless FirstRun(HeadlessOptions? options = null, GameServices? services = null) =>
        Start((options ?? new()) with { FirstRun = true }, services);

    /// <summary>Once the loading is done, and before the menu first looks, the profile has done the tutorials.</summary>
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
