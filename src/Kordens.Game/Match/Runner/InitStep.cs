namespace Kordens.Game.Match;

/// <summary>The steps of a match's set-up, as <see cref="EVENT_NAME.SET_INIT_STEP"/> carries them.</summary>
public static class InitStep
{
    public const int Done = -1;

    /// <summary>The work of the last step is still going on.</summary>
    public const int Waiting = 0;
    public const int Map = 1;
    public const int Racers = 2;

    /// <summary>The finish line and its show, between the map and the racers.</summary>
    public const int Finish = 6;

    /// <summary>The camera, the background and the obstacles.</summary>
    public const int Scenery = 3;
    public const int HealthBars = 4;
    public const int Interface = 5;
}
