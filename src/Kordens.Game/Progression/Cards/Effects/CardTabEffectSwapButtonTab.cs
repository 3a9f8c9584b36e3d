/*
 * Animates the exchange of two family tabs with copies, while the real buttons are already in
 * their final places but hidden. SetPreload locks the screen's controls and takes the copies; the
 * caller then moves the real buttons and calls InivisibleObjectMorther, which hides them and
 * starts the copies. When the first copy arrives, Done shows the real buttons, destroys both
 * copies and unlocks the controls.
 */
namespace Kordens.Game.Progression;

/// <summary>The family tabs change places: copies of the two buttons sink and rise while the real ones move.</summary>
public sealed class CardTabEffectSwapButtonTab : Component
{
    private const string OldName = "TabClone_One";
    private const string NewName = "TabClone_Two";

    private UICardState? _master;
    private CardTabButtonGroupItem? _oneCopy;
    private CardTabButtonGroupItem? _twoCopy;
    /// <summary>
    /// Non-null from the hiding of the real buttons until functionClean, so it marks a swap that is
    /// running.
    /// </summary>
    private (CardTabButtonGroupItem One, CardTabButtonGroupItem Two)? _real;

    public required float TimeFX { get; init; }

    /// <summary>Kept with the others, though nothing reads it.</summary>
    public Ease TypeEase { get; init; } = Ease.Linear;

    /// <summary>Builds a look-alike of a tab button as it is now.</summary>
    public required Func<CardTabButtonGroupItem, CardTabButtonGroupItem> CopyButton { get; init; }

    public void SetPreload(UICardState master, CardTabButtonGroupItem one, CardTabButtonGroupItem two)
    {
        // Must come before the lock below, because Done unlocks the master's controls.
        if (_real is not null)
            Done();

        _master = master;
        master.DisableAllControlLocal();
        // The old tab's copy starts slowly and the new tab's starts fast, over the same TimeFX.
        _oneCopy = Copy(one, OldName, Ease.InQuart);
        _twoCopy = Copy(two, NewName, Ease.OutQuart);
    }

    public void InivisibleObjectMorther(CardTabButtonGroupItem one, CardTabButtonGroupItem two)
    {
        // Without both copies no tween would call Done, so the real buttons must not be hidden.
        if (_oneCopy is null || _twoCopy is null)
            return;

        _real = (one, two);
        CardTabEffectTransitionTab.SetDisableAllAtibuteCanvasGroup(one.Node.Group, false, false);
        CardTabEffectTransitionTab.SetDisableAllAtibuteCanvasGroup(two.Node.Group, false, false);
        // Both heights are read before either tween starts, so the copies trade places: 0 and -30
        // become -30 and 0.
        var (oneY, twoY) = (_oneCopy._rectTransformBG.AnchoredPosition.Y, _twoCopy._rectTransformBG.AnchoredPosition.Y);
        _oneCopy
            .Node.Require<CardTabAnimationMoveUpAndDown>()
            .ShowEffectMoveWithAction(twoY, _oneCopy._rectTransformBG, Done);
        _twoCopy.Node.Require<CardTabAnimationMoveUpAndDown>().ShowEffectMove(oneY, _twoCopy._rectTransformBG);
    }

    public void Done()
    {
        if (_real is var (one, two))
        {
            CardTabEffectTransitionTab.SetEnableAllAtibuteCanvasGroup(one.Node.Group, true, true);
            CardTabEffectTransitionTab.SetEnableAllAtibuteCanvasGroup(two.Node.Group, true, true);
        }

        functionClean();
    }

    public void CallMasterEnabkeController() => Done();

    public void functionClean()
    {
        foreach (var copy in (ReadOnlySpan<CardTabButtonGroupItem?>)[_oneCopy, _twoCopy])
            copy?.Node.DestroyNow();

        (_oneCopy, _twoCopy, _real) = (null, null, null);
        // The master is kept after cleaning, so a repeated call unlocks its controls again but
        // finds no copies.
        _master?.EnableAllControlLocal();
    }

    private CardTabButtonGroupItem Copy(CardTabButtonGroupItem button, string name, Ease ease)
    {
        var copy = CopyButton(button);
        copy.Node.Name = name;
        Node.AddChild(copy.Node);
        copy.Node.Position = button.Node.Position;
        copy.Node.Snap();
        CardTabEffectTransitionTab.SetEnableAllAtibuteCanvasGroup(copy.Node.Group, false, false);
        copy.Node.Add(new CardTabAnimationMoveUpAndDown()).SetDefaultValue(TimeFX, ease);
        return copy;
    }
}
