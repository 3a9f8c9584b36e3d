namespace Kordens.Game.Foundation;

/// <summary>The sorting orders of the canvases that lie over every screen of the menu and the match.</summary>
public static class CanvasOrders
{
    public const int SceneCover = 790;
    public const int Loading = 800;
    public const int Splash = 810;
    public const int QuitDialog = 900;
}
