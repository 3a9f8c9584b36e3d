namespace Kordens.Game.Progression;

// The way out: back to the screen that the chest was opened over, or home, where the crowns fly to their bar.
public sealed partial class UIOpenChest
{
    private const float SummaryOutSeconds = 0.3f;
    private const float CloseSeconds = 0.5f;

    /// <summary>Closes the screen, and goes back to where it was opened from.</summary>
    public void Hide()
    {
        if (!Node.IsActive)
            return;

        KillRoutines();
        _cardReveal.KillOldShowCard();
        _rectYouGot.Group.FadeTo(0, SummaryOutSeconds);
        if (_retainCurrentScreen)
        {
            ReadCrownsAgain();
            DispatchAll(EVENT_NAME.ADS_OPEN_CHEST_FINISH);
        }
        else
        {
            BringCrownsHome();
            ReturnToTab();
        }
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);

        SetLeaving(true);
        _canvasGroup.FadeTo(0, CloseSeconds).Eased(Ease.Linear);
        // Tracked, so that a chest opened while this one still fades out is not put away with it.
        Track(Routines.After(CloseSeconds, Node, EndClosing));
    }

    /// <summary>Flies the revealed crowns to the home screen's crown bar, which then shows what the profile holds.</summary>
    private void BringCrownsHome()
    {
        var home = MainMenu.GetMenuState<UIHomeState>(SceneState.HOME);
        if (_addCrow && ShowAddCrow && home is not null && GoldFlyingGroup.Existing is { } flights)
            flights.CollectCrow(home._rectIconCrow, _totalMedalReward);
        else
            ReadCrownsAgain();
    }

    private static void ReadCrownsAgain()
    {
        GameManagerController.GetCrow();
        DispatchAll(SaveGameHelper.UPDATE_CROW, GameManagerController.OldCrow, true);
    }

    private void EndClosing()
    {
        Node.SetActive(false);
        KillRoutines();
        SetLeaving(false);
    }
}
