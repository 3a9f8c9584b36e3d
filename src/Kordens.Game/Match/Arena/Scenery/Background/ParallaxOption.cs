namespace Kordens.Game.Match;

/// <summary>Marks the camera that parallax layers follow. On a camera without it they stand still.</summary>
public sealed class ParallaxOption : Component
{
    /// <summary>Switching this on makes the layers forget where the camera was; it does not stop or start them.</summary>
    public bool moveParallax;

    public Vector2 storedPosition;

    public void SavePosition() => storedPosition = Node.Position;

    public void RestorePosition() => Node.Position = storedPosition;
}
