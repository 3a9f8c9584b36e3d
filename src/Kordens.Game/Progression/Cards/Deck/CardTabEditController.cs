/*
 * Keeps the edit-mode flag, shows the button that fits it, and tells the other components of a
 * change through events. Both switches return early when the flag already has the wanted value, so
 * each real change is announced once.
 */
namespace Kordens.Game.Progression;

/// <summary>Deck-edit mode, switched by the Edit and Confirm buttons.</summary>
public sealed class CardTabEditController : Component
{
    public required Node ButtonEdit { get; init; }

    public required Node ButtonConfirm { get; init; }

    public bool FlagEnableEditMode { get; private set; }

    public UICardState? _masterController { get; private set; }

    public bool getCurrentFlagEnable() => FlagEnableEditMode;

    public void SetMasterController(UICardState screen) => _masterController = screen;

    public void SetEnableEditMode()
    {
        if (FlagEnableEditMode)
            return;

        // Set before the events go out, so that a listener asking for the flag sees the new mode,
        // and one that calls back in here returns at once.
        FlagEnableEditMode = true;
        ReloadButtonState();
        DispatchAll(EVENT_NAME.MENU_CARD_UI_ENABLE_EDIT_MODE);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_SHOW_EDIT_MODE);
    }

    /// <summary>Ends edit mode, and only then marks the changed decks for saving.</summary>
    public void SetDisableEditMode()
    {
        if (!FlagEnableEditMode)
            return;

        FlagEnableEditMode = false;
        ReloadButtonState();
        DispatchAll(EVENT_NAME.MENU_CARD_UI_DISABLE_EDIT_MODE);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_EFFECT_SHAKING_STOP_EDIT_MODE);
        SaveManager.Instance.SetDataDirty(false);
    }

    public void ReloadButtonState()
    {
        ButtonEdit.SetActive(!FlagEnableEditMode);
        ButtonConfirm.SetActive(FlagEnableEditMode);
    }

    /// <summary>
    /// The event can start edit mode only while this component is enabled.
    /// </summary>
    protected override void OnEnable() =>
        AddListener(this, EVENT_NAME.MENU_CARD_UI_SHOWTIME_EDIT_MODE, SetEnableEditMode);

    protected override void OnDisable() =>
        RemoveListener(this, EVENT_NAME.MENU_CARD_UI_SHOWTIME_EDIT_MODE, SetEnableEditMode);
}
