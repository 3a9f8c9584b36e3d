/*
 * Marks a node as a ranking, adding no members to Component.
 */
namespace Kordens.Game.MatchUi;

public sealed class CinematicRanking : Component;
