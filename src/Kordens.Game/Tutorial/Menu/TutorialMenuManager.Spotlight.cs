namespace Kordens.Game.Tutorial;

// Raising the current control above the darkening, pointing at it, and putting it back when the step is done.
public sealed partial class TutorialMenuManager
{
    /// <summary>The drawing order of what is raised above the darkening.</summary>
    public const int RaisedOrder = 500;

    private const float RaycastOffSeconds = 0.15f;
    private const float TabHandTurn = 108;
    private static readonly Vector2 TabHandOffset = new(200, 200);
    private static readonly Vector2 HandOffset = new(120, -197);

    public Node? Target1 { get; private set; }

    public Canvas? t1Canvas { get; private set; }

    public int oldT1CanvasSortOrder { get; private set; }

    public bool T1RemoveCanvasLater { get; private set; }

    /// <summary>Whether the raise made the target's canvas take hits, which the lowering undoes.</summary>
    public bool T1RemoveGraphicRaycastLater { get; private set; }

    public Node? TargetShowNonClickable { get; private set; }

    public Canvas? tShowNonClickableCanvas { get; private set; }

    public int oldShowNonClickableCanvasSortOrder { get; private set; }

    public bool TShowNonClickableRemoveCanvasLater { get; private set; }

    /// <summary>What a raise left drawing in an order of its own; the skip puts them back in their parents' order.</summary>
    public List<Node> listObjectNeedToDisableOverrideSort { get; } = [];

    /// <summary>Whether the hand points at the target, and the catcher lies over it.</summary>
    private bool IsPointing => Hand.IsActive && TutorialUIListnerT1.Node.IsActive && Target1 is not null;

    private Vector2 _handOffset;

    /// <summary>Makes a control the current target and fits the catcher to it; none keeps the previous one.</summary>
    public void SetTarget1(Node? target)
    {
        if (target is null)
            return;

        Target1 = target;
        FitCatcher();
    }

    public void RunStepTutorial()
    {
        PrepareComponent();
        switch (CurrentTouchType)
        {
            case TouchType.TAP:
                RunTutorialTap();
                break;
            case TouchType.NONE:
                RunTutorialNoTarget();
                break;
        }
    }

    /// <summary>Darkens the menu and raises the current target above it.</summary>
    public void PrepareComponent()
    {
        BlackOverlay.SetActive(true);
        Hand.SetActive(currentStep > 0);
        if (Target1 is not { } target)
            return;

        t1Canvas = target.Get<Canvas>();
        if (t1Canvas is null)
        {
            t1Canvas = target.Add(new Canvas { Enabled = false });
            T1RemoveCanvasLater = true;
            listObjectNeedToDisableOverrideSort.Add(target);
        }
        else
        {
            oldT1CanvasSortOrder = t1Canvas.SortingOrder;
            T1RemoveCanvasLater = false;
            if (!t1Canvas.Enabled)
                listObjectNeedToDisableOverrideSort.Add(target);
        }

        t1Canvas.Enabled = true;
        t1Canvas.SortingOrder = RaisedOrder;
        T1RemoveGraphicRaycastLater = !t1Canvas.TakesHits;
        t1Canvas.TakesHits = true;
    }

    /// <summary>Points the hand at the target and lays the catcher over it.</summary>
    public void RunTutorialTap()
    {
        if (Target1 is not { } target)
            return;

        HandAnim.Reset();
        var isTab = currentStep <= 1 || currentStep == 9;
        _handOffset = isTab ? TabHandOffset : HandOffset;
        Hand.LocalRotation = isTab ? TabHandTurn : 0;
        PlaceHand(target);
        HandAnim.Play(ANIM_TOUCH, loop: true);
        HandAnim.EventRaised -= State_Event;
        HandAnim.EventRaised += State_Event;

        TutorialUIListnerT1.Node.SetActive(true);
        FitCatcher();
        RemoveListener<Pointer>(this, EVENT_NAME.TUT_MENU_TAP, OnTargetTap);
        AddListener<Pointer>(this, EVENT_NAME.TUT_MENU_TAP, OnTargetTap);
    }

    public void RunTutorialNoTarget()
    {
        RemoveListener(this, EVENT_NAME.TUT_MENU_DIALOG_TAP, OnDialogueOverlayTap);
        AddListener(this, EVENT_NAME.TUT_MENU_DIALOG_TAP, OnDialogueOverlayTap);
    }

    /// <summary>
    /// Lays the catcher over the target, drawn and hit above the raised order. It stays in the tutorial's own layer, so
    /// that a screen which fades or disarms its controls for a moment can't take the tap from it.
    /// </summary>
    private void FitCatcher()
    {
        if (Target1?.Frame is not { } frame || TutorialUIListnerT1.Node.Parent is not { } layer)
            return;

        var catcher = TutorialUIListnerT1;
        catcher.Node.Position = frame.CanvasCenter;
        catcher.Size = frame.Size * frame.Node.WorldScale / layer.WorldScale;
    }

    /// <summary>Keeps the catcher and the hand on a target that moves, as a list that scrolls or a tab that slides.</summary>
    private void FollowTarget()
    {
        if (!IsPointing || Target1!.IsDestroyed)
            return;

        FitCatcher();
        PlaceHand(Target1);
    }

    private void PlaceHand(Node target)
    {
        Hand.Position = target.Frame is { } frame ? frame.CanvasCenter : target.Position;
        Hand.LocalPosition += _handOffset;
    }

    /// <summary>A moment after its click, the card lets taps through, so that a second tap can't choose it again.</summary>
    public void DisableRaycastAfterClick(Node? target)
    {
        if (target is not null)
            After(RaycastOffSeconds, () => target.Group.BlocksHits = false);
    }

    /// <summary>Shows an element above the darkening that takes no taps: the chosen card while it flies.</summary>
    public void SetShowNonClickable(Node? target)
    {
        TargetShowNonClickable = target;
        if (target is null)
            return;

        tShowNonClickableCanvas = target.Get<Canvas>();
        if (tShowNonClickableCanvas is null)
        {
            tShowNonClickableCanvas = target.Add(new Canvas());
            TShowNonClickableRemoveCanvasLater = true;
            listObjectNeedToDisableOverrideSort.Add(target);
        }
        else
        {
            oldShowNonClickableCanvasSortOrder = tShowNonClickableCanvas.SortingOrder;
            TShowNonClickableRemoveCanvasLater = false;
        }

        tShowNonClickableCanvas.SortingOrder = RaisedOrder;
        if (target.Get<Group>() is { } group)
            (group.Interactable, group.BlocksHits) = (false, false);
    }

    /// <summary>Lowers everything the step raised.</summary>
    public void FinishStep()
    {
        Hand.SetActive(false);
        BlockTouchOverlay.SetActive(false);
        TutorialUIListnerT1.Node.SetActive(false);

        if (TargetShowNonClickable is { IsDestroyed: false } shown && tShowNonClickableCanvas is { } shownCanvas)
        {
            if (TShowNonClickableRemoveCanvasLater)
                RemoveCanvas(shown, shownCanvas);
            else
                shownCanvas.SortingOrder = oldShowNonClickableCanvasSortOrder;
            tShowNonClickableCanvas = null;
        }

        if (Target1 is { IsDestroyed: false } target && t1Canvas is { } canvas)
        {
            if (T1RemoveGraphicRaycastLater)
            {
                canvas.SortingOrder = oldT1CanvasSortOrder;
                canvas.Enabled = false;
                canvas.TakesHits = false;
            }
            if (T1RemoveCanvasLater)
                RemoveCanvas(target, canvas);
            else
                canvas.SortingOrder = oldT1CanvasSortOrder;
            t1Canvas = null;
        }
    }

    private static void RemoveCanvas(Node node, Canvas canvas) => node.Remove(canvas);
}
