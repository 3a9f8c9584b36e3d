/*
 * Groups a map's end scene, positions and obstacles. The first two must be assigned before use;
 * the obstacle list starts empty.
 */
namespace Kordens.Game.Match;

public sealed class MapModelDesign : Component
{
    public CinematicEndGameController _cinematicEndGame { get; set; } = null!;

    public MapParam _MapParam { get; set; } = null!;

    public List<ObstacleController> listObstacle { get; } = [];

    public void AddFinishLocation() { }

    public void Initialize(ICharacter followChar, string arenaID) { }

    public void LateUpdateMap(float timeUpdate) { }
}
