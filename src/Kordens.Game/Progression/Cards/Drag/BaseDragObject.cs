namespace Kordens.Game.Progression;

/// <summary>Something that can be picked up, at once or after a hold, and carried under the pointer.</summary>
public abstract class BaseDragObject : Component, IPressTarget, IDragTarget
{
    private Routine? _dragCheck;

    public static BaseDragObject? itemBeingDragged { get; protected set; }

    /// <summary>When set, only the drop target of this slot id takes the drag.</summary>
    public string _validUniqueDropSlot { get; init; } = "";

    /// <summary>Seconds of holding before a drag may begin, where a hold is needed.</summary>
    public float _timeActiveDrag { get; protected set; }

    public bool _beginDrag { get; private set; }

    public Vector2 startPosition { get; private set; }

    public int startIndexFromParent { get; private set; }

    public Node? startParent { get; private set; }

    public abstract bool ShouldCheckTimeDrag();

    public abstract Camera? GetCamera();

    public virtual void Initialize() => _beginDrag = false;

    public virtual void OnPointerDown(Pointer pointer)
    {
        (startPosition, startParent, startIndexFromParent) = (Node.Position, Node.Parent, Node.SiblingIndex);
        if (ShouldCheckTimeDrag())
            _dragCheck = StartRoutine(BeginAfterHold());
        else
            BeginDrag(needPass: false);
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        _dragCheck?.Kill();
        _dragCheck = null;
        EndDrag();
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        if (_beginDrag)
            itemBeingDragged = this;
        else
            pointer.PassDragUp();
    }

    /// <summary>The interface is laid out in canvas units, which are the pointer's own.</summary>
    public virtual void OnDrag(Pointer pointer)
    {
        if (_beginDrag)
            Node.Position = pointer.Position;
    }

    public virtual void OnEndDrag(Pointer pointer) { }

    public virtual void BeginDrag(bool needPass)
    {
        _beginDrag = true;
        if (DragDropController.instance is { } controller)
            controller.SetCurrentDragObject(this);
        else
            Log.Error("DragDropController instance == null");
    }

    public virtual void EndDrag() => _beginDrag = false;

    protected override void OnStart() => Initialize();

    private IEnumerator<Wait> BeginAfterHold()
    {
        yield return Wait.Seconds(_timeActiveDrag);
        _dragCheck = null;
        BeginDrag(needPass: true);
    }
}
