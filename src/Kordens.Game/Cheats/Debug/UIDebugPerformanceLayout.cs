namespace Kordens.Game.Cheats;

public static class UIDebugPerformanceLayout
{
    private const int CanvasOrder = 845;

    /// <summary>
    /// A small figure on a dark pill at the left edge, half way up, over everything but the console's page, which hides
    /// it. The corners hold the tab bar, the card bar and the counters, whose labels it would cover.
    /// </summary>
    public static UIDebugPerformance Build()
    {
        var text = Labels.Caption("", 26).Verbatim().Within(200).Tinted(Color.White);
        var pill = Panels.DarkInset(230, 48).With(text.Anchored(Anchor.Center)).Pinned(Anchor.Left, x: 8);
        var holder = Layouts.Layer("Rate", pill).Untouchable();
        return Screens.Root("FrameRate", CanvasOrder, holder).Inactive().Add(new UIDebugPerformance { txtFPS = text });
    }
}
