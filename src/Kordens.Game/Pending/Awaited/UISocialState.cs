/*
 * Builds the "Social" tab, adding no behaviour to the coming-soon base.
 */
namespace Kordens.Game.Menu;

public sealed class UISocialState : ComingSoonTab
{
    public static UISocialState Build() => Screens.Tab("Social").Add(new UISocialState());
}
