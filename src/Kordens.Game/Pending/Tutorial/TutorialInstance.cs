namespace Kordens.Game.Pending;

/// <summary>Stands in for the script of the tutorial's race.</summary>
public static class TutorialInstance
{
    public static bool Exists => false;

    /// <summary>Whether the present step lets running racers raise dust.</summary>
    public static bool ShowsRunDust => true;

    public static void SetRacers(IReadOnlyList<ICharacter> racers) { }

    /// <summary>Ends the tutorial's race at once, as if the player had finished it.</summary>
    public static void CheatFinishTutorial() { }
}
