/*
 * Builds the "Home" tab, whose back-key handler does nothing and answers false.
 */
namespace Kordens.Game.Menu;

public sealed class UIHomeState : UIMenuStateController, IBackKeyHandler
{
    public static UIHomeState Build() => Screens.Tab("Home").Add(new UIHomeState());

    public bool HandleBackKey() => false;
}
