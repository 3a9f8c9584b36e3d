/*
 * Hides the thumb until a late update finds something to scroll, then sizes it by the visible
 * share and places it by the scrolled share.
 */
namespace Kordens.Game.Theme;

/// <summary>Shows how much of a vertical list is in view, and which part.</summary>
internal sealed class ScrollThumb : Component
{
    private const float Margin = 12;
    private const float ShortestThumb = 60;

    public required ScrollArea Area { get; init; }

    public required Picture Thumb { get; init; }

    protected override void OnEnable() => Thumb.Enabled = false;

    protected override void OnLateUpdate()
    {
        Thumb.Enabled = Area.MaxOffset > 0;
        if (!Thumb.Enabled)
            return;

        var view = Node.Frame.Height;
        var track = view - 2 * Margin;
        var thumb = Thumb.Node.Frame;
        // A view of 624 over content of 1248 gives a track of 600 and a thumb of 300.
        thumb.Height = Math.Max(track * view / Area.Content.Height, ShortestThumb);
        thumb.At(-2, -Margin - (track - thumb.Height) * Math.Clamp(Area.Offset / Area.MaxOffset, 0, 1));
    }
}
