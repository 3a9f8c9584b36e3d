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

        if (_quitDialog._isActive || IsBooting)
            _quitDialog.ToggleShowHide();
        else if (!SaveManager.Instance.MainData.Meta.HasFinishGameplayTutorial || !Tutorials.IsMenuFinished)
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
