/*
 * Holds the four places of the closing scene, all of which must be supplied at construction: three
 * rankings and, for the fourth, a plain node.
 */
namespace Kordens.Game.MatchUi;

public sealed class CinematicEndGameController : Component
{
    public void PlayWin() { }

    public void PlayEndGameDecor(bool MainWin1st, bool IsMain) { }

    public required CinematicRanking _1st { get; init; }
    public required CinematicRanking _2nd { get; init; }
    public required CinematicRanking _3rd { get; init; }
    public required Node _4th { get; init; }

    public void Initialize() { }

    public void InitializeTutorial() { }
}
