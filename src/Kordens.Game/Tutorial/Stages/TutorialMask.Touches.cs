/*
 * Passes input from the highlight to the current target by calling the target's own components. A
 * tap is complete in one call, while a drag takes two: OnDrag notes that it began on the
 * highlight, and OnEndDrag accepts it if it ends inside the second circle. After input is
 * delivered, AwaitReport takes over; a target with no component to receive it ends the mask
 * through End, so the player is not held on a step that cannot be answered.
 */
namespace Kordens.Game.Tutorial;

// The player's taps and drags on the highlight, handed on to the target beneath it.
public partial class TutorialMask
{
    public virtual void OnPointerClick(Pointer pointer)
    {
        if (pointer.PressedOn != maskCircleClick.Node)
        {
            Log.Info("NOT MASK");
            return;
        }

        // A Drag step ignores taps, so it can be answered only by a drop in OnEndDrag.
        if (Config(currentStep).stepAnimation == StepAnimation.Drag || Target(currentStep) is not { } target)
            return;
        if (!PassClick(target, pointer))
        {
            Log.Info("TARGET HAVE NO IPointerClickHandle. CAN'T PASS CLICK");
            End();
            return;
        }

        Log.Info("Click event passed");
        AwaitReport();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (pointer.PressedOn != maskCircleClick.Node || Target(currentStep) is not { } target)
            return;
        var handlers = Handlers<IDragTarget>(target);
        if (handlers.Count == 0)
            Log.Info("TARGET HAVE NO IDragHandler. CAN'T DRAG");
        foreach (var handler in handlers)
            handler.OnDrag(pointer);
        Log.Info("Start drag");
        // Set even when no handler was found, so that a drop on the second circle still reaches
        // the check in OnEndDrag that ends the mask.
        isDragFromPoint = true;
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        Log.Info("====OnEndDrag");
        // An inactive second circle counts as a miss, and a miss clears the flag, so the player
        // has to drag from the highlight again.
        if (!maskCircleClick2.Node.IsActive || !maskCircleClick2.Node.Frame.Contains(pointer.Position))
        {
            isDragFromPoint = false;
            return;
        }

        if (!isDragFromPoint || Target(currentStep) is not { } target)
            return;
        var handlers = Handlers<IDragTarget>(target);
        if (handlers.Count == 0)
        {
            Log.Info("TARGET HAVE NO IEndDragHandler. CAN'T DRAG");
            End();
            return;
        }

        Log.Info("End drag event passed");
        // A button on the target is clicked as well as, and before, its drag handlers; a button
        // without any handler has already ended the mask above.
        target.Get<Button>()?.Click();
        foreach (var handler in handlers)
            handler.OnEndDrag(pointer);
        AwaitReport();
    }

    /// <summary>
    /// Hands a tap to the target: a button is clicked once, and any other press target gets the click itself.
    /// </summary>
    private static bool PassClick(Node target, Pointer pointer)
    {
        if (target.Get<Button>() is { } button)
        {
            button.Click();
            return true;
        }

        var handlers = Handlers<IPressTarget>(target);
        foreach (var handler in handlers)
            handler.OnPointerClick(pointer);
        return handlers.Count > 0;
    }

    private static List<T> Handlers<T>(Node target)
    {
        // Collected in full before any handler is called, so a handler that adds or removes
        // components cannot disturb the loop over them.
        List<T> found = [];
        foreach (var component in target.Components)
        {
            if (component is T handler && component.IsLive)
                found.Add(handler);
        }

        return found;
    }
}
