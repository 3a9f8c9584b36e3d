using System.Runtime.CompilerServices;

namespace Kordens.Game.Tests.Menu;

/// <summary>Whether a reload of the profile lets go of the menu that stood before it.</summary>
internal static class MenuReloads
{
    /// <summary>Does something to the menu, reloads the profile, and tells whether the old menu is still held.</summary>
    public static bool KeepsTheOldMenuAfter(this Headless game, Action<Headless> act)
    {
        var oldMenu = ActOnTheMenu(game, act);

        LoadingLogoController.Existing!.ReloadGameDataOnly();
        game.RunUntil(() => GameManagerController.UIMainMenu is { } menu && menu.Node.IsActive).Run(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        return oldMenu.IsAlive;
    }

    // Apart, so that no local keeps the old menu alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ActOnTheMenu(Headless game, Action<Headless> act)
    {
        act(game);
        return new(GameManagerController.UIMainMenu);
    }
}
