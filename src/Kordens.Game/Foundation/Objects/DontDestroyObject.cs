namespace Kordens.Game.Foundation;

/// <summary>Makes its node outlive the scene that it wakes in.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnWake() => Stage.Keep(Node);
}
