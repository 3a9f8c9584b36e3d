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
        var speech = Panels.Bubble(204, 104, tailX: 20).With(Labels.Heading(words, 34).Within(168).At(0, 9));
        var bubble = Layouts.Holder("Bubble", speech.At(-52, 78)).Inactive();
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
