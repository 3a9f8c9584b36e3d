/*
 * Plays one first match from the welcome to the menu, in a single game, and takes pictures on the
 * way. It waits on the lesson's step number and on the pointing hand, then gives the input that
 * step asks for. The calls cannot be reordered, because a wait ends only once the input before it
 * has moved the lesson on.
 */
namespace Kordens.Tools.Shots;

/// <summary>Each step of the first match, as a new player meets it.</summary>
public sealed class FirstMatchShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Headless.FirstMatch(studio.Options);
        ShootAt(game, studio, 1, "tutorial/match-1-welcome", seconds: 1.2);
        ShootAt(game, studio, 2, "tutorial/match-2-rivals", seconds: 1.2);
        // Both conditions are needed: the hand shows in other steps too, such as 4 and 7, so the
        // step number tells which one it is.
        game.RunUntil(() => Headless.HandShows && game.Lesson.currentStep == 3).Run(0.3);
        studio.Shoot("tutorial/match-3-tap");
        game.TapRace(withKeys: false);
        game.RunUntil(() => Headless.HandShows && game.Lesson.currentStep == 4).Run(0.3);
        studio.Shoot("tutorial/match-4-hold");

        // A tap is too short for the pit: the screen flashes and the lesson begins again.
        game.TapRace(withKeys: false).RunUntil(() => game.Lesson is { hasDie: true }).Run(0.15);
        studio.Shoot("tutorial/match-4-fall");
        // Here the hand alone ends the wait, once the lesson has begun again; a hold of 0.8
        // seconds then does what the tap could not.
        game.RunUntil(() => Headless.HandShows).HoldRace(withKeys: false, 0.8);
        ShootAt(game, studio, 6, "tutorial/match-6-card-bar", seconds: 0.6);
        game.RunUntil(() => Headless.HandShows && game.Lesson.currentStep == 7).Run(0.3);
        studio.Shoot("tutorial/match-7-card");
        game.Click(TutorialGameplayController.Instance!._uiGamePlayManager._uiSelectTrapEnergy._listDeploys[0]);
        // This picture goes by time since the card was clicked, not by a step number.
        game.Run(1.5);
        studio.Shoot("tutorial/match-8-bomb");
        ShootAt(game, studio, 9, "tutorial/match-9-boom", seconds: 1.2);
        ShootAt(game, studio, 10, "tutorial/match-10-done", seconds: 1.2);
        game.RunUntilMenuAfterFirstMatch().Run(1);
        studio.Shoot("tutorial/match-11-menu");
    }

    /// <summary>
    /// For the steps that are pictured without waiting for the hand; the extra seconds let the
    /// step's display settle.
    /// </summary>
    private static void ShootAt(Headless game, Studio studio, int step, string name, double seconds)
    {
        game.RunUntilStep(step).Run(seconds);
        studio.Shoot(name);
    }
}
