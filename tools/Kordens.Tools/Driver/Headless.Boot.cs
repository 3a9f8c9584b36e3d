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
        KordensGame.Start(services ?? new());
        return game;
    }

    /// <summary>The same, with services that need the run, such as those that answer on its main thread.</summary>
    public static Headless Start(HeadlessOptions options, Func<Runtime, GameServices> services)
    {
        var game = Bare(options);
        KordensGame.Start(services(game.Runtime));
        return game;
    }

    /// <summary>The game once its loading screen has gone.</summary>
    public static Headless Boot(HeadlessOptions? options = null, GameServices? services = null) =>
        Start(options, services).RunUntilLoaded();

    public Headless RunUntilLoaded() => RunUntil(() => IsLoaded);
}
