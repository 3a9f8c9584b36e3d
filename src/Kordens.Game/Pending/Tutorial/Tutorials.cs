namespace Kordens.Game.Pending;

/// <summary>Says whether the menu tutorial is finished. There is none yet, so it counts as finished.</summary>
public static class Tutorials
{
    public static bool IsMenuFinished => true;
}
