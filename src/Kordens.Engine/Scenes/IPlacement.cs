namespace Kordens.Engine.Scenes;

/// <summary>Places a node relative to its parent, and so must hear of a new parent even while the node is asleep.</summary>
internal interface IPlacement
{
    /// <param name="keptWorld">Whether the node is to stay where it is in the world.</param>
    void OnReparented(bool keptWorld);
}
