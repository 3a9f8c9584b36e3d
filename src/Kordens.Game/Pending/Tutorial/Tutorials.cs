namespace Kordens.Game.Pending;

/// <summary>
/// Says whether the first match is finished. There is none yet, so it counts as finished while the profile's own flag
/// stays false.
/// </summary>
public static class Tutorials
{
    public static bool IsGameplayFinished => true;
}
