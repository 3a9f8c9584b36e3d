namespace Kordens.Game.Progression;

// Back to the card tab, to another tab, or into the deck editor with this card chosen.
public sealed partial class UIUpgradeCard
{
    public void OnButtonBack() => BackToMenu(SceneState.CARD);

    public bool HandleBackKey()
    {
        OnButtonBack();
        return true;
    }

    public void BackToMenu(SceneState sceneState)
    {
        FinishInterruptedUpgrade();
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        Leave(sceneState);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_FORCE_CARD_UPDATE_INFO_ITSELF);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_DESK_TAB_CLEAR_CHOOSE);
    }

    /// <summary>The Use button: the card tab in edit mode, with this card chosen unless it is in the deck.</summary>
    public void ShowEditCardMenu()
    {
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        Leave(SceneState.CARD);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_RELOAD_CARD_DESK_STATUS);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_SHOWTIME_EDIT_MODE);
        DispatchAll(EVENT_NAME.MENU_CARD_UI_DESK_TAB_RELOAD_STATUS_CARD_CHOOSE, CardType);
    }

    private void Leave(SceneState sceneState)
    {
        OnClickCloseInfo();
        Hide(MoveDirection.TO_RIGHT);
        MainMenu.ShowGroupButton(true);
        MainMenu.ShowMenuState(sceneState, MoveDirection.TO_LEFT);
    }
}
