namespace Kordens.Game.Tutorial;

// The caught tap, passed on to the raised control as a click of its own.
public sealed partial class TutorialMenuManager
{
    private const float ClickSeconds = 0.1f;

    /// <summary>The caught tap goes to the target, or else to its first child.</summary>
    private void PassTapOn(Node? target)
    {
        if (target is null)
            return;

        if (HasPressTarget(target))
        {
            Log.Info("Click event passed");
            ClickButton(target);
        }
        else if (target.Children.Count > 0)
            ClickButton(target.Children[0]);
    }

    private static bool HasPressTarget(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is { IsLive: true } and IPressTarget and not IDragTarget)
                return true;
        }
        return false;
    }

    /// <summary>A synthesised click: press and click at once, and the release a moment later.</summary>
    public void ClickButton(Node target) => StartRoutine(SynthesisedClick(target));

    private IEnumerator<Wait> SynthesisedClick(Node target)
    {
        var pointer = Pointers.Current;
        SendPress(target, pointer, static (press, at) => press.OnPointerDown(at));
        SendPress(target, pointer, static (press, at) => press.OnPointerClick(at));
        yield return Wait.Seconds(ClickSeconds);
        SendPress(target, pointer, static (press, at) => press.OnPointerUp(at));
        SendPress(target, pointer, static (press, at) => press.OnPointerExit(at));
    }

    private static void SendPress(Node target, Pointer pointer, Action<IPressTarget, Pointer> send)
    {
        if (target.IsDestroyed)
            return;

        foreach (var component in target.Components.ToList())
        {
            // A press that a finger makes can start a drag; the synthesised one is a plain click, as a key's would be.
            if (component is { IsLive: true } and IPressTarget press and not IDragTarget)
                send(press, pointer);
        }
    }
}
