namespace Kordens.Game.Cheats;

public static class UIDebugPerformanceLayout
{
    private const int CanvasOrder = 860;

    /// <summary>A small figure in the bottom left corner, over everything but the console's own page.</summary>
    public static UIDebugPerformance Build()
    {
        var text = Labels.Caption("", 30).Verbatim().Within(260).Aligned(TextAlign.Left);
        var holder = Layouts.Layer("Rate", text.Pinned(Anchor.BottomLeft, x: 24, y: 16)).Untouchable();
        return Screens.Root("FrameRate", CanvasOrder, holder).Inactive().Add(new UIDebugPerformance { txtFPS = text });
    }
}
