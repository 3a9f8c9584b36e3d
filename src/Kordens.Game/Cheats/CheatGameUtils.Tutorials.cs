/*
 * Finishes a tutorial by calling the object that runs it, and does nothing while that object is
 * absent.
 */
namespace Kordens.Game.Cheats;

// Skipping the tutorials.
public sealed partial class CheatGameUtils
{
    public void CheatPassTutorial()
    {
        TutorialInstance.Instance?.CheatFinishTutorial();
    }

    public void CheatPassMenuTutorial() =>
        GameManagerController.UIMainMenu?.MyTutorialMenuManager?.CheatFinishMenuTutorial();
}
