namespace Kordens.Game.Menu;

/// <summary>The three kinds of badge. The pointer passes through them.</summary>
public static class NoteLayout
{
    /// <summary>A badge that is told its count; hidden until then.</summary>
    public static RectNote Plain(float size = 64) =>
        Holder(size, out var circle, out var text).Add(new RectNote { ImageCircle = circle, _txt = text }).Inactive();

    public static RectNoteAuto Counting(float size = 64) =>
        Holder(size, out var circle, out var text).Add(new RectNoteAuto { ImageCircle = circle, _txt = text });

    /// <summary>A badge whose bubble rises above it and to the left.</summary>
    public static RectNodeWithBubble WithBubble(float size, string words)
    {
        var speech = Panels.Bubble(196, 100, tailX: 30).With(Labels.Heading(words, 34).Within(160).At(0, 9));
        var bubble = Layouts.Holder("Bubble", speech.At(-74, 62)).Inactive();
        var holder = Holder(size, out var circle, out var text);
        holder.AddChild(bubble.Node);
        return holder.Add(
            new RectNodeWithBubble
            {
                ImageCircle = circle,
                _txt = text,
                BubbleTransform = bubble.Node,
            }
        );
    }

    private static Node Holder(float size, out Picture circle, out Label text)
    {
        circle = Badges.Round(out text, size);
        return Layouts.Holder("Note", circle).Sized(size, size).Untouchable().Node;
    }
}
