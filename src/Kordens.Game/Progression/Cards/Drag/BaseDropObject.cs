/*
 * Runs a drop in two steps: OnDrop asks CheckValidDrop, then BeginDrop acts and EndDrop clears the
 * controller's current drag. Subclasses set _slotID and put their action in BeginDrop.
 */
namespace Kordens.Game.Progression;

/// <summary>Something that takes a drag released over it.</summary>
public abstract class BaseDropObject : Component, IDropTarget
{
    public string _slotID { get; protected set; } = "";

    public virtual void Initialize() { }

    public virtual void OnDrop(Pointer pointer)
    {
        if (CheckValidDrop())
            StartRoutine(Drop());
    }

    public virtual void BeginDrop() { }

    public virtual void EndDrop()
    {
        if (DragDropController.instance is { } controller)
            controller.SetCurrentDragObject(null);
        else
            Log.Error("DragDropController instance == null");
    }

    public virtual bool CheckValidDrop()
    {
        if (DragDropController.instance is not { } controller)
        {
            Log.Error("DragDropController is null!!!");
            return false;
        }

        return controller._currentDrag is { } drag
            && (drag._validUniqueDropSlot.Length == 0 || drag._validUniqueDropSlot == _slotID);
    }

    protected override void OnStart() => Initialize();

    private IEnumerator<Wait> Drop()
    {
        BeginDrop();
        // The drag stays current until the tick ends, so a CheckValidDrop made later in the same
        // tick still finds it.
        yield return Wait.EndOfTick;
        EndDrop();
    }
}
