/*
 * Takes requests to shake, shift or centre the match camera; the calls return at once and leave
 * the camera as it is.
 */
namespace Kordens.Game.Match;

public sealed class CameraFollow : Component
{
    public static CameraFollow Instance { get; private set; } = null!;

    public void Shake() { }

    public void ChangeHorizontalRight(float time) { }

    public void ChangeHorizontalCenter(float time) { }

    public void MoveToCenter(Vector2 position) { }

    public void Initialize(ICharacter player, bool isSmooth) { }

    public void ChangeHorizontalLeft(float time) { }
}
