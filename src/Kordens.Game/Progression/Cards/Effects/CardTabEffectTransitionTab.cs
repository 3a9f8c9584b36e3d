namespace Kordens.Game.Progression;

/// <summary>
/// Slides a panel's new contents in after a change: a look-alike of the old contents stands in while the real
/// panel is rebuilt, and one of the new contents slides in before the real panel takes over.
/// </summary>
public sealed class CardTabEffectTransitionTab : Component
{
    private const string OldName = "ObjectClone";
    private const string NewName = "ObjectReal";

    private Frame? _old;
    private Frame? _new;

    public float _timeFX { get; init; } = 0.5f;

    public float _moveX { get; init; } = 200;

    public float _alpha { get; init; } = 0.5f;

    public float _targetX { get; init; }

    public bool _isActive { get; private set; }

    /// <summary>The panel that is rebuilt.</summary>
    public required Frame Panel { get; init; }

    /// <summary>Builds a look-alike of the panel as it is now, detached, with its frame placed as the panel's.</summary>
    public required Func<string, Frame> CopyPanel { get; init; }

    public void SetPreloadOld()
    {
        // A slide still running is finished first, so that its end never lands on the next one's copies.
        if (_new is not null)
            Done();
        Destroy(ref _old);
        _old = MakeCopy(OldName);
        SetEnableAllAtibuteCanvasGroup(_old.Node.Group, interactable: false, block: false);
        SetDisableAllAtibuteCanvasGroup(Panel.Node.Group, interactable: false, block: false);
    }

    public void SetPreloadNewAndShowEffect(MoveDirection direction)
    {
        SetDisableAllAtibuteCanvasGroup(Panel.Node.Group, interactable: false, block: false);
        Destroy(ref _new);
        _new = MakeCopy(NewName);
        SetDisableAllAtibuteCanvasGroup(_new.Node.Group, interactable: false, block: false);
        if (_old is null)
            Log.Info("Hello Bug");

        _new.Node.Require<CardTabEffectMoveAndFade>().ShowCustomPartOne(direction, _new.Node.Group, _new, Done);
        _old?.Node.Require<CardTabEffectMoveAndFade>().HideCustomPartOne(MoveDirection.NONE, _old.Node.Group, _old);
    }

    public void Done()
    {
        SetEnableAllAtibuteCanvasGroup(Panel.Node.Group, interactable: true, block: true);
        functionClean();
    }

    public void functionClean()
    {
        Destroy(ref _old);
        Destroy(ref _new);
    }

    /// <summary>Cleans up one tick later. Nothing starts it.</summary>
    public IEnumerator<Wait> RunClean()
    {
        yield return Wait.Tick;
        functionClean();
    }

    public static void SetEnableAllAtibuteCanvasGroup(Group group, bool interactable, bool block) =>
        (group.Alpha, group.Interactable, group.BlocksHits) = (1, interactable, block);

    public static void SetDisableAllAtibuteCanvasGroup(Group group, bool interactable, bool block) =>
        (group.Alpha, group.Interactable, group.BlocksHits) = (0, interactable, block);

    private Frame MakeCopy(string name)
    {
        var copy = CopyPanel(name);
        copy.IgnoresLayout = true;
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (Panel.AnchorMin, Panel.AnchorMax, Panel.Pivot);
        Panel.Node.Parent!.AddChild(copy.Node);
        copy.Node.SiblingIndex = Panel.Node.SiblingIndex + 1;
        copy.Node.Position = Panel.Node.Position;
        copy.Node.Snap();
        var animator = copy.Node.Add(new CardTabEffectMoveAndFade { _homeX = copy.AnchoredPosition.X });
        animator.SetDefaultValue(_timeFX, _moveX, _alpha);
        return copy;
    }

    private static void Destroy(ref Frame? copy)
    {
        var doomed = copy;
        copy = null;
        if (doomed is null)
            return;

        Tweens.Kill(doomed, complete: true);
        Tweens.Kill(doomed.Node.Group, complete: true);
        doomed.Node.DestroyNow();
    }
}
