/*
 * Turns pointer positions into press, drag, drop and wheel calls on interface nodes. Press picks
 * the receiver, MoveTo only gathers movement, Follow turns it into drag and exit calls, and
 * Release or Cancel closes the press. BeginTick belongs before a tick's moves, or Delta would
 * carry over the last tick's. The receivers stay fixed from their choice until Finish, wherever
 * the pointer goes.
 */
namespace Kordens.Engine.Ui;

/// <summary>Follows one press from down to up and tells the elements concerned.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 24;

    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _followed;
    private bool _hasExited;

    public Pointer Pointer { get; } = new();

    public static void Turn(Vector2 position, float notches) =>
        Delivery.Send<IWheelTarget, float>(
            Delivery.Receiver<IWheelTarget>(Pointers.Hit(position)),
            notches,
            static (target, turn) => target.OnWheel(turn)
        );

    public void BeginTick() => Pointer.Delta = Vector2.Zero;

    public void MoveTo(Vector2 position)
    {
        Pointer.Delta += position - Pointer.Position;
        Pointer.Position = position;
    }

    /// <returns>Whether the press landed on the interface.</returns>
    public bool Press(Vector2 position)
    {
        // Closes a press that is still down, so its receivers hear exit, up and end of drag before
        // the fields are overwritten.
        Cancel();
        var hit = Pointers.Hit(position);
        Pointer.Position = Pointer.PressPosition = _followed = position;
        Pointer.Delta = Vector2.Zero;
        Pointer.PressedOn = hit;
        Pointer.IsDown = true;
        Pointer.IsDragging = _hasExited = false;

        _pressed = Delivery.Receiver<IPressTarget>(hit);
        TextField.EndEditUnlessOn(_pressed);
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
        return hit is not null;
    }

    /// <summary>Reports the movement since the last call, however many events it came in.</summary>
    public void Follow()
    {
        if (!Pointer.IsDown || Pointer.Position == _followed)
            return;

        _followed = Pointer.Position;
        // Measured straight from the press: exactly 24 units is no drag yet.
        if (!Pointer.IsDragging && Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold)
            BeginDrag();

        Send<IDragTarget>(_dragged, static (target, pointer) => target.OnDrag(pointer));
        if (!_hasExited && _pressed is not null && !IsOverPressed())
            Exit();
    }

    public void Release(Vector2 position)
    {
        MoveTo(position);
        if (!Pointer.IsDown)
            return;

        // Reports the last movement first, so a press at 0 released at 30 with no moves between
        // still becomes a drag.
        Follow();

        // Looked up first: a dragged element may jump home, or catch hits again, when it hears of the release.
        var isClick = _dragged is null && IsOverPressed();
        var dropped = _dragged is null ? null : Delivery.Receiver<IDropTarget>(Pointers.Hit(position));

        Lift();
        Send<IPressTarget>(isClick ? _pressed : null, static (target, pointer) => target.OnPointerClick(pointer));
        Send<IDropTarget>(dropped, static (target, pointer) => target.OnDrop(pointer));
        Finish();
    }

    /// <summary>Ends the press with no click and no drop.</summary>
    public void Cancel()
    {
        if (Pointer.IsDown)
        {
            Exit();
            Lift();
            Finish();
        }
    }

    private void BeginDrag()
    {
        // Stays true even when no target takes the drag; _dragged is then null, and a release over
        // the pressed element still clicks.
        Pointer.IsDragging = true;
        for (
            _dragged = NextDragTarget(Pointer.PressedOn);
            _dragged is not null;
            _dragged = NextDragTarget(_dragged.Parent)
        )
        {
            Pointer.IsDragPassed = false;
            Send<IDragTarget>(_dragged, static (target, pointer) => target.OnBeginDrag(pointer));
            // A target that passes the drag up gets no OnDrag or OnEndDrag, and the search goes on
            // from its parent.
            if (!Pointer.IsDragPassed)
                break;
        }

        // A drag taken by another node takes the press away from the pressed one; a node that
        // handles both hears no exit here.
        if (_dragged is not null && _dragged != _pressed)
            Exit();
    }

    private static Node? NextDragTarget(Node? start) => Delivery.Receiver<IDragTarget>(start);

    /// <summary>
    /// Also true when neither side has a receiver, which is why Follow checks _pressed for null.
    /// </summary>
    private bool IsOverPressed() => Delivery.Receiver<IPressTarget>(Pointers.Hit(Pointer.Position)) == _pressed;

    private void Exit()
    {
        if (!_hasExited)
        {
            _hasExited = true;
            Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerExit(pointer));
        }
    }

    private void Lift()
    {
        // Cleared before the call, so a handler that calls Cancel changes nothing.
        Pointer.IsDown = false;
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
    }

    private void Finish()
    {
        Send<IDragTarget>(_dragged, static (target, pointer) => target.OnEndDrag(pointer));
        // Cleared last, so PressedOn can still be read during up, click, drop and end of drag.
        Pointer.PressedOn = _pressed = _dragged = null;
    }

    private void Send<T>(Node? receiver, Action<T, Pointer> call) => Delivery.Send(receiver, Pointer, call);
}
