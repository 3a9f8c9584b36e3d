namespace Kordens.Game.Pending;

/// <summary>
/// The one place that says whether the tutorials are finished. There are none yet, so both count as finished while the
/// profile's own flags stay false.
/// </summary>
public static class Tutorials
{
    public static bool IsGameplayFinished => true;

    public static bool IsMenuFinished => true;
}
