/*
 * Carries two flags, both false until other code sets them.
 */
namespace Kordens.Game.Match;

public sealed class JumpTriger : Component
{
    public bool isHold { get; set; }

    public bool isChoseWay { get; set; }
}
