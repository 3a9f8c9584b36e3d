/*
 * Builds the "Settings" screen; its Init is empty, so calling it sets nothing up.
 */
namespace Kordens.Game.Menu;

public sealed class UISetting : UnbuiltScreen
{
    public static UISetting Build() => Screens.Tab("Settings").Add(new UISetting());

    public void Init() { }
}
