/*
 * Builds the "Arenas" screen around a controller whose operations are empty, so refreshing,
 * sliding or going back through it has no effect.
 */
namespace Kordens.Game.Menu;

public sealed class UIChoseArea : UnbuiltScreen
{
    public static UIChoseArea Build() => Screens.Tab("Arenas").Add(new UIChoseArea());

    public void UpdateArea() { }

    public void RemoveEvent() { }

    public void BackToMenu(SceneState state) { }

    public void SlideToArena(int index) { }

    public void PlayEffectCheerUnlock(int index) { }
}
