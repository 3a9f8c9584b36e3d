/*
 * Plays the menu's lesson through in one game and pictures each step before answering it. The
 * opening waits for the guide to take taps; after that a loop waits for the pointing hand, takes
 * the picture and taps where it points, which brings on the next step.
 */
namespace Kordens.Tools.Shots;

/// <summary>Each step of the menu's lesson, as the player meets it once the hand points or the guide waits.</summary>
public sealed class MenuLessonShots : IShotSet
{
    private const double Settle = 1.2;

    public void Take(Studio studio)
    {
        using var game = Headless.MenuTutorial(studio.Options);
        var lesson = game.MenuTutorialDirector;

        game.RunUntil(() => lesson.DialogControllerTut.TakesTaps).Run(Settle);
        studio.Shoot("lesson/step-1-welcome");
        game.ClickAt(Vector2.Zero).RunUntil(() => lesson.needUpdateEquipCunningCard).Run(Settle);
        studio.Shoot("lesson/step0-cards");

        for (var step = 1; step <= TutorialMenuManager.LastStep; step++)
        {
            game.RunUntil(() => game.TutorialPoints).Run(Settle);
            studio.Shoot($"lesson/step{step}");
            game.TapPointed();
            // These two steps get a second picture 0.3 seconds after the tap, while something is
            // still in flight.
            if (step is 4 or 7)
            {
                game.Run(0.3);
                studio.Shoot($"lesson/step{step}-flight");
            }
        }
        game.Run(Settle);
        studio.Shoot("lesson/done");
    }
}
