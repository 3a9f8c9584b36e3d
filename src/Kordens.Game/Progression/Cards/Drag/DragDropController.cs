namespace Kordens.Game.Progression;

/// <summary>Holds the drag in progress, so that a drop target can tell whether it may take it.</summary>
public sealed class DragDropController : Component
{
    public static DragDropController? instance { get; private set; }

    public BaseDragObject? _currentDrag { get; private set; }

    public void SetCurrentDragObject(BaseDragObject? drag) => _currentDrag = drag;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
