namespace Kordens.Game.Progression;

/// <summary>
/// Lets a collection card be carried onto a deck slot in edit mode. Letting go taps the card, and a slot under it is
/// tapped next, so that the deck editor's two taps put the card there.
/// </summary>
public sealed class DragHandeler : BaseDragObject, IPressTarget
{
    public const string _DUMMY_OBJECT = "DUMMY_OBJ";
    private const float HoldSeconds = 0.5f;

    private Node? _dummyObject;

    public UICardState? _cardTab { get; set; }

    public CardTabItemCardController? _cardData { get; set; }

    /// <summary>Builds the placeholder that keeps a carried card's place in the grid.</summary>
    public required Func<CardTabItemCardController> Placeholder { get; init; }

    /// <summary>Set when letting go has tapped the card, so that the click of the same gesture does not.</summary>
    public bool TookTheTap { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _cardTab ??= GameManagerController.UIMainMenu?.GetMenuState<UICardState>(SceneState.CARD);
        _cardData ??= Node.Get<CardTabItemCardController>();
        _timeActiveDrag = HoldSeconds;
    }

    public override bool ShouldCheckTimeDrag() => _cardTab is not { IsEditMode: true };

    public override Camera? GetCamera() => GameManagerController.Instance?.UiCamera;

    public override void OnPointerDown(Pointer pointer)
    {
        // Each gesture starts afresh: an earlier drag that ended without a drop can't be dropped now.
        TookTheTap = false;
        DragDropController.instance?.SetCurrentDragObject(null);
        base.OnPointerDown(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        if (DragDropController.instance is { _currentDrag: var drag } controller && drag == this)
            controller.SetCurrentDragObject(null);
    }

    public override void BeginDrag(bool needPass)
    {
        if (_cardTab is not { IsEditMode: true } screen || _cardData is not { } cell || cell.CheckNotFoundStatus())
            return;

        base.BeginDrag(needPass);
        var parent = Node.Parent!;
        _dummyObject = parent.Children.FirstOrDefault(child => child.Name == _DUMMY_OBJECT);
        if (_dummyObject is null)
        {
            var copy = Placeholder();
            copy.Node.Name = _DUMMY_OBJECT;
            copy.ShowCardOrEmpty(cell.getCardItemShow());
            copy._canvasGroupComponent.Alpha = 0;
            copy._canvasGroupComponent.BlocksHits = false;
            parent.AddChild(copy.Node);
            _dummyObject = copy.Node;
        }

        _dummyObject.SiblingIndex = Node.SiblingIndex;
        _dummyObject.SetActive(true);
        Node.SetParent(screen._rectTempCard.Node, keepWorld: true);

        // So that the pointer finds the slot under the card, and the slot can take the drop.
        cell._canvasGroupComponent.BlocksHits = false;
        SetHitTest(false);
    }

    public override void EndDrag()
    {
        if (!_beginDrag)
            return;

        base.EndDrag();
        itemBeingDragged = null;
        _cardData!._canvasGroupComponent.BlocksHits = true;
        _dummyObject?.SetActive(false);
        Node.SetParent(startParent, keepWorld: true);
        Node.SiblingIndex = startIndexFromParent;
        Node.Position = startPosition;
        Node.Snap();
        Dispatch(this, EVENT_NAME.END_DRAG);

        // Released over a slot, the card goes into that slot, not into one chosen before the drag.
        if (IsOverDeckSlot())
            _cardTab?.ClearCurrentSelect();
        TookTheTap = true;
        _cardData.OnClickCard();
        SetHitTest(true);
    }

    /// <summary>Logs a click on the handle.</summary>
    public void OnPointerClick(Pointer pointer) => Log.Info("Pointer click!!!");

    private static bool IsOverDeckSlot() =>
        Pointers.Hit(Pointers.Current.Position) is { } hit
        && hit.GetInParents<CardDropSlot>() is { } slot
        && slot.CheckValidDrop();

    private void SetHitTest(bool value)
    {
        if (Node.Get<HitArea>() is { } hitArea)
            hitArea.Enabled = value;
    }
}
