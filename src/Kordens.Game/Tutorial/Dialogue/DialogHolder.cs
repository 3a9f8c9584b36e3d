namespace Kordens.Game.Tutorial;

/// <summary>Forwards the box's operations, for controls and animation events to bind to.</summary>
public sealed class DialogHolder : Component
{
    public required DialogController DialogController { get; init; }

    public void Begin() => DialogController.Begin();

    public void Pause() => DialogController.Pause();

    public void Resume() => DialogController.Resume();

    public void End() => DialogController.End();
}
