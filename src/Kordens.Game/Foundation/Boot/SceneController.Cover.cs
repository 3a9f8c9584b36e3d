namespace Kordens.Game.Foundation;

public sealed partial class SceneController
{
    private Node? CanvasLoading;

    /// <summary>Covers the screen with a still picture of itself, from the next tick until <see cref="HideLoadingSplash"/>.</summary>
    public void PrepareScreenshot()
    {
        HideLoadingSplash();
        var still = Picture.Of(Screenshot.Take()?.ToSprite()).Stretched();
        var cover = Screens.Root("SceneCover", CanvasOrders.SceneCover, still).Inactive();
        CanvasLoading = Node.AddChild(cover);
        Routines.After(0, cover, () => cover.SetActive(true));
    }

    public void HideLoadingSplash()
    {
        CanvasLoading?.Destroy();
        CanvasLoading = null;
    }
}
