namespace Kordens.Engine.Ui;

// A pointer event goes to the element that was hit or else to its nearest ancestor with a component that takes that
// kind of event. Every live component of that kind on the node receives it.

/// <summary>A component whose node's frame stops the pointer.</summary>
public interface IHitShape
{
    bool CatchesPointer { get; }
}

/// <summary>Takes presses. Releasing gives, in this order: up, click or drop, end of drag.</summary>
public interface IPressTarget
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>The press has left the element, turned into an ancestor's drag, or been cancelled.</summary>
    void OnPointerExit(Pointer pointer) { }

    /// <summary>The press ended on the element on which it began, and was no drag.</summary>
    void OnPointerClick(Pointer pointer) { }
}

public interface IDragTarget
{
    void OnBeginDrag(Pointer pointer) { }

    /// <summary>Called in each tick in which the pointer moves.</summary>
    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

public interface IDropTarget
{
    /// <summary>A drag was released over this element.</summary>
    void OnDrop(Pointer pointer);
}

public interface IWheelTarget
{
    /// <param name="notches">Positive is away from the player, towards the start of a list.</param>
    void OnWheel(float notches);
}
