namespace Kordens.Game.Foundation;

/// <summary>The sorting orders of the canvases of the match, and of those that lie over every screen.</summary>
public static class CanvasOrders
{
    public const int RacerOverlay = 10;
    public const int Hud = 20;
    public const int FlyingTexts = 780;
    public const int TestAdvert = 785;
    public const int SceneCover = 790;
    public const int Loading = 800;
    public const int Splash = 810;
    public const int SignIn = 850;
    public const int TestService = 860;
    public const int QuitDialog = 900;
}
