/*
 * Builds the "Avatar" tab from the coming-soon base; a default ID passed to it is dropped.
 */
namespace Kordens.Game.Menu;

public sealed class UIAvatarState : ComingSoonTab
{
    public static UIAvatarState Build() => Screens.Tab("Avatar").Add(new UIAvatarState());

    public void SetDefaultID(string id) { }
}
