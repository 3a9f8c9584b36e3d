namespace Kordens.Game.Cheats;

public static class UIDebugPerformanceLayout
{
    private const int CanvasOrder = 860;

    /// <summary>A small figure on a dark pill in the bottom left corner, over everything but the console's page.</summary>
    public static UIDebugPerformance Build()
    {
        var text = Labels.Caption("", 26).Verbatim().Within(200).Tinted(Color.White);
        var pill = Panels.DarkInset(230, 48).With(text.Anchored(Anchor.Center)).Pinned(Anchor.BottomLeft, x: 8, y: 6);
        var holder = Layouts.Layer("Rate", pill).Untouchable();
        return Screens.Root("FrameRate", CanvasOrder, holder).Inactive().Add(new UIDebugPerformance { txtFPS = text });
    }
}
