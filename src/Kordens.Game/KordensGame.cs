namespace Kordens.Game;

/// <summary>The game's entry point.</summary>
public static class KordensGame
{
    public static string Version => typeof(KordensGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Opens the splash in the run that is in progress. The host's ticks do the rest.</summary>
    public static void Start(GameServices services)
    {
        GameServices.Current = services;
        GameScenes.Define();
        Typeface.ReadAhead();
        LoadingLayout.ReadAhead();
        TrapParts.ReadAhead();
#if DEBUG_CONSOLE
        DebugConsole.Install();
#endif
        Stage.LoadNow(GameContant.SCENE_SPLASH_CONTROLLER);
    }
}
