using System.Runtime.InteropServices;

namespace Kordens.Engine.Drawing;

/// <summary>
/// Sprites kept in the order they were given, to be drawn again and again with whatever matrix, tint and clip the
/// batch has then. For art that stays put while the view moves over it: working out what to draw once is then
/// enough, and each frame draws exactly what the same calls on the batch would have drawn.
/// </summary>
public sealed class SpriteRecording
{
    private readonly List<Stroke> _strokes;

    /// <param name="room">How many sprites it holds before it needs more memory.</param>
    public SpriteRecording(int room = 0) => _strokes = new(room);

    /// <inheritdoc cref="Batch.Draw(Sprite, in Matrix3x2, in CornerColors)"/>
    public void Draw(Sprite sprite, in Matrix3x2 placement, in CornerColors colors) =>
        _strokes.Add(new Stroke(sprite, colors) { Placement = placement, IsPlaced = true });

    /// <inheritdoc cref="Batch.DrawQuad"/>
    public void DrawQuad(Sprite sprite, in Quad corners, in Quad part, in CornerColors colors) =>
        _strokes.Add(new Stroke(sprite, colors) { Corners = corners, Part = part });

    public void Clear() => _strokes.Clear();

    /// <summary>Draws all that was kept, in order.</summary>
    public void Replay(Batch batch)
    {
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(_strokes))
        {
            if (stroke.IsPlaced)
                batch.Draw(stroke.Sprite, stroke.Placement, stroke.Colors);
            else
                batch.DrawQuad(stroke.Sprite, stroke.Corners, stroke.Part, stroke.Colors);
        }
    }

    private readonly record struct Stroke(Sprite Sprite, CornerColors Colors)
    {
        public bool IsPlaced { get; init; }
        public Matrix3x2 Placement { get; init; }
        public Quad Corners { get; init; }
        public Quad Part { get; init; }
    }
}
