namespace Kordens.Game.Pending;

/// <summary>A sub-screen that has no template yet, so that the menu never opens it.</summary>
public abstract class UnbuiltScreen : UIMenuStateController, IBackKeyHandler
{
    public bool HandleBackKey() => false;
}

public sealed class UIUpgradeCard : UnbuiltScreen
{
    public void Initialize(string cardID, int curLevel, enumCardState state) { }

    public void BackToMenu(SceneState state) { }
}
