/*
 * Decides once a frame, from OnUpdate, what a released back key does, and hides the quit dialog on
 * a click on the dark backdrop. Cases are tried in order and the first that applies takes the key.
 * Unfinished tutorials and a running match answer with a flying notice; elsewhere the menu is
 * asked first, and the quit dialog is the last resort.
 */
namespace Kordens.Game.Foundation;

public sealed partial class GameManagerController
{
    private const int NoticeFontSize = 50;
    private const int NoticeRise = 250;
    private const float NoticeSeconds = 1.5f;

    private static bool IsBooting =>
        LoadingLogoController.Existing?.IsLoadingActive() == true || SaveManager.Existing is null;

    public void OnHandleDarkBackgroundClick()
    {
        if (_quitDialog._isActive)
            _quitDialog.Hide(instant: false);
    }

    public void OnHandleBackKey()
    {
        if (!Controls.BackReleased || TestVideoScreen.HandleBackKey())
            return;

        // The back key closes a testers' console that is open over the game, and does nothing else.
        if (DebugConsoleGate.Console is { IsOpen: true } console)
        {
            console.Close();
            return;
        }

        // Has to precede the branches below, which read the profile: during a boot there may be no
        // SaveManager yet.
        if (_quitDialog._isActive || IsBooting)
            _quitDialog.ToggleShowHide();
        else if (
            !SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial
            || !SaveManager.Instance.MainData.Meta.HasFinishMenuTutorial
        )
            FlyNotice(ResourceManager.Instance.LocalizeBackKeyTutorial);
        else if (GamePlayController.Existing is { Node.IsActive: true })
            FlyNotice(ResourceManager.Instance.LocalizeBackKeyBattle);
        else if (UIMainMenu?.OnBackKeyEvent() != true)
            _quitDialog.ToggleShowHide();
    }

    private static void FlyNotice(LocalizedStringRefExtend notice)
    {
        var text = new TextConfig(notice.CacheString, Color.White, NoticeFontSize);
        FlyingTextManager.Instance.AddTextFly(Vector2.Zero, worldPos: false, NoticeRise, NoticeSeconds, text);
    }
}
