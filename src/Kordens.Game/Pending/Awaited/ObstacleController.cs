/*
 * Can be derived from, but UpdateObject is not virtual and cannot be overridden.
 */
namespace Kordens.Game.Match;

public class ObstacleController : Component
{
    public void UpdateObject(float timeUpdate) { }
}
