/*
 * Animates a card's flight with two copies, which stand over the real cells until the move ends.
 * SetPreloadOldOneMoveOneMove locks the controls, copies both cells and starts the tweens;
 * InvisibleObjectMorther then hides the real slot once it has been redrawn. A timer unlocks the
 * controls partway, and the end of the move calls Done, which restores the cells and cleans up.
 * The cell and copy fields are filled together and cleared together in functionClean.
 */
namespace Kordens.Game.Progression;

/// <summary>
/// The flight of a collection card into a deck slot: a copy of the slot's old card shrinks away while a copy of the
/// collection card flies onto it. Taps wait until the flight is halfway.
/// </summary>
public sealed class CardTabEffectSwapItem : Component
{
    private const string SlotCopyName = "ChooseOne";
    private const string CardCopyName = "ChooseTwo";

    private UICardState? _master;
    /// <summary>
    /// _one is the deck slot and _two the collection card; the copies below follow the same order.
    /// </summary>
    private CardTabItemCardController? _one;
    private CardTabItemCardController? _two;
    private CardTabItemCardController? _oneCopy;
    private CardTabItemCardController? _twoCopy;

    public float TimeEffectMove { get; init; } = 1;

    public Ease EaseEffectMove { get; init; } = Ease.Linear;

    public float TimeEffectFade { get; init; } = 0.5f;

    public Ease EaseEffectFade { get; init; } = Ease.Linear;

    public float TimeEffectScale { get; init; } = 0.5f;

    public Ease EaseEffectScale { get; init; } = Ease.Linear;

    public bool IsFlying => _oneCopy is not null || _twoCopy is not null;

    /// <param name="one">The deck slot, still showing its old card.</param>
    /// <param name="two">The collection card that goes into it.</param>
    public void SetPreloadOldOneMoveOneMove(
        UICardState master,
        CardTabItemCardController one,
        CardTabItemCardController two
    )
    {
        // A flight still in the air lands first, or its slot would stay hidden.
        if (IsFlying)
            Done();

        // Brings both wobbles to angle 0 and height 0 at once, before the cells are copied. Done
        // starts the slot's again in edit mode.
        one.CardTabItemEffectShakingScript.StopNow();
        two.CardTabItemEffectShakingScript.StopNow();
        (_master, _one, _two) = (master, one, two);
        // Has to follow the landing of an earlier flight, since Done unlocks the controls.
        master.DisableAllControlLocal();

        one.CardTabSelectImageScript.SetDisableSelect();
        // The time given here is also the base of the unlock timer started on this copy below.
        _oneCopy = Copy(one, SlotCopyName, TimeEffectScale);
        two.CardTabSelectImageScript.SetDisableSelect();
        two.CardTabItemEffectShakingScript.StopEffect();
        _twoCopy = Copy(two, CardCopyName, TimeEffectMove);

        var oneAnimator = _oneCopy.Node.Require<CardTabAnimationSwapFade>();
        oneAnimator.ShowCustomEffectScale(Vector2.Zero, _oneCopy.Node, EaseEffectScale, null);
        _twoCopy.Node.Get<CardTabEffectTrailController>()?.SetEnableTrail();
        // The target is read once, from the slot's copy, so the flight does not follow a slot that
        // moves later.
        _twoCopy
            .Node.Require<CardTabAnimationSwapFade>()
            .ShowCustomEffectMove(_oneCopy.Node.Position, _twoCopy.Node, EaseEffectMove, Done);
        // TimeEffectMove serves here as a share of the slot copy's own time, TimeEffectScale. With
        // the defaults that is 0.5 * 1 = 0.5 seconds, half of the 1 second move; changing either
        // value shifts the unlock.
        oneAnimator.CallActionAfterTime(TimeEffectMove, CallMasterEnableController);
    }

    /// <summary>Once the cells show their new cards: the slot hides under the flight, the card turns grey.</summary>
    public void InvisibleObjectMorther()
    {
        if (_one is { } slot)
        {
            // Alpha 0 and no input last until Done, so the slot's new card does not show before
            // the copy lands.
            CardTabEffectTransitionTab.SetDisableAllAtibuteCanvasGroup(slot._canvasGroupComponent, false, false);
            slot.GrayScaleImage(false);
        }

        if (_two is { } card)
        {
            (card._canvasGroupComponent.Alpha, card._canvasGroupComponent.Interactable) = (1, false);
            // Unlike the slot, the collection card stays visible during the flight and merely
            // stops taking input.
            card._canvasGroupComponent.BlocksHits = false;
            card.GrayScaleImage(true);
        }
    }

    public void Done()
    {
        if (_one is { } slot)
        {
            CardTabEffectTransitionTab.SetEnableAllAtibuteCanvasGroup(slot._canvasGroupComponent, true, true);
            slot.GrayScaleImage(false);
            // The grey is cleared first and put back only for a card that reports the not-found
            // status.
            if (slot.CheckNotFoundStatus())
                slot.GrayScaleImage(true);
            if (_master?.IsEditMode == true)
                slot.CardTabItemEffectShakingScript.ShowEffectDelay();
        }

        if (_two is { } card)
        {
            CardTabEffectTransitionTab.SetEnableAllAtibuteCanvasGroup(card._canvasGroupComponent, true, true);
            // The collection card takes input again but stays grey after landing.
            card.GrayScaleImage(true);
        }

        functionClean();
    }

    /// <summary>
    /// Forgets the real cells without showing them again, so a flight that has hidden its slot must
    /// end through Done, which calls this last.
    /// </summary>
    public void functionClean()
    {
        foreach (var copy in (ReadOnlySpan<CardTabItemCardController?>)[_oneCopy, _twoCopy])
        {
            if (copy is not null)
            {
                // Killed without completing, so that an early end does not first run the tween to
                // its target.
                Tweens.Kill(copy.Node);
                copy.Node.DestroyNow();
            }
        }

        (_oneCopy, _twoCopy, _one, _two) = (null, null, null, null);
        CallMasterEnableController();
    }

    /// <summary>
    /// Also runs from the timer while the copies still fly, which is why a new flight can begin
    /// before the last one has landed.
    /// </summary>
    public void CallMasterEnableController() => _master?.EnableAllControlLocal();

    public static void SetEnableAllAtibuteCanvasGroup(Group? group, bool interactable, bool block, float alphaMax)
    {
        if (group is not null)
            (group.Alpha, group.Interactable, group.BlocksHits) = (alphaMax, interactable, block);
    }

    public static void SetDisableAllAtibuteCanvasGroup(Group? group, bool interactable, bool block) =>
        SetEnableAllAtibuteCanvasGroup(group, interactable, block, alphaMax: 0);

    private CardTabItemCardController Copy(CardTabItemCardController cell, string name, float seconds)
    {
        var copy = CardTabAllCardManager.CopyOf(cell, Node.Frame, name);
        copy.Node.Add(new CardTabAnimationSwapFade()).SetDefaultValue(seconds);
        return copy;
    }
}
