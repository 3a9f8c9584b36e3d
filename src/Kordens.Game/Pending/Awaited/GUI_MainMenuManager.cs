/*
 * Gives fixed answers: OnBackKeyEvent is false, and GetMenuState is null for each type and state,
 * so callers must cope without one.
 */
namespace Kordens.Game.Menu;

public sealed class GUI_MainMenuManager : Component
{
    public void Initialize(Camera camera, bool fromSearching, bool _IsKickedFromBattle) { }

    public void ShowUI() { }

    public bool OnBackKeyEvent() => false;

    public T? GetMenuState<T>(SceneState state)
        where T : class => null;

    public void HideMainMenu(Action? onComplete) { }

    public void SetActiveMainCanvas(bool value) { }
}
