/*
 * Builds the "Search" screen and accepts the steps of a match search, from set-up to result,
 * without storing or showing them.
 */
namespace Kordens.Game.MatchUi;

public sealed class UIFindMatchResult : UnbuiltScreen
{
    /// <summary>
    /// Constant, so no call on this class can lock the screen.
    /// </summary>
    public bool IsLocked => false;

    public static UIFindMatchResult Build() => Screens.Tab("Search").Add(new UIFindMatchResult());

    public void InitializeUI(TypeSearching type) { }

    public void SetSearching() { }

    public void SetResult(bool isKickedFromBattle) { }

    public void Show() { }

    public void ClearPlayers() { }

    public void FunctionBackButton() { }

    public void BackToMenu(SceneState state) { }
}
