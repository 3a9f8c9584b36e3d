namespace Kordens.Game.Match;

/// <summary>An overlay for a wait on a remote side: a waiting panel, and a line of debug text.</summary>
public sealed class GUI_CanvasServer : Singleton<GUI_CanvasServer>
{
    /// <summary>Where the panel goes to be out of view.</summary>
    private static readonly Vector2 OutOfView = new(2000, 0);

    public required Node CanvasWaitting { get; init; }
    public required Label txtDebug { get; init; }

    public void ActiveWaitting() => GameLibs.SetSafeActive(CanvasWaitting, true);

    public void DisActiveWaitting() => GameLibs.SetSafeActive(CanvasWaitting, false);

    public void OutCanvas() => CanvasWaitting.LocalPosition = OutOfView;

    public void ShowTextDebug(string message) => txtDebug.Text = message;
}

/// <summary>Holds the keys that would join and leave a match. It does nothing with them.</summary>
public sealed class JoinLeave : Component
{
    public Key join { get; init; } = Key.P;
    public Key leave { get; init; } = Key.O;
}

/// <summary>Holds boxes that a listener for enemies would watch. It has no behaviour.</summary>
public sealed class EnemyListenListEvent : Component
{
    public List<Box> listOfTarget { get; init; } = [];
}
