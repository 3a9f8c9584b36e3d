namespace Kordens.Game.Pending;

/// <summary>Stands in for the menu tutorial; no menu has one.</summary>
public sealed class TutorialMenuManager : Component
{
    public void OnTutMenuStepChangePrepare(int step) { }

    /// <summary>Ends the menu tutorial at once.</summary>
    public void CheatFinishMenuTutorial() { }
}
