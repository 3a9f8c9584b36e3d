using System.Runtime.InteropServices;

namespace Kordens.Engine.Text;

public sealed partial class Label
{
    /// <summary>Each try at fitting a wrapped text is this much smaller than the last.</summary>
    private const float ShrinkStep = 0.95f;

    private const float SmallestScale = 0.05f;

    private readonly RichText _richText = new();
    private readonly TextLayout _layout = new();
    private Lettering? _lettering;
    private bool _isRead;
    private float? _arrangedWidth;
    private (float Width, Vector2 Size)? _measured;
    private (Vector2 Room, float Scale)? _fitted;

    /// <summary>The room that the text asks for at its full size: on one line, or wrapped at the frame's width.</summary>
    public Vector2 PreferredSize => Measure(Wraps ? Room.X : float.PositiveInfinity);

    /// <summary>The font size after <see cref="AutoSize"/> has had its say.</summary>
    public float ShownFontSize => FontSize * Fit();

    /// <summary>The point just after the last letter, half way up its capitals, in design pixels from the node.</summary>
    internal Vector2 End
    {
        get
        {
            var toNode = ToMatrix(PlaceInArea(Fit()));
            var capital = FontSize * Lettering.Cut.Font.CapitalSize;
            var lineHeight = capital * Lettering.Cut.Font.Leading;
            if (_layout.Lines.Count == 0)
                return Vector2.Transform(new(0, lineHeight * (0.5f - Align.Point().Y)), toNode);

            var last = _layout.Lines[^1];
            var end = new Vector2(last.Width * (1 - Align.Point().X), last.Baseline + capital / 2);
            return Vector2.Transform(Characters[^1] == '\n' ? new(0, end.Y - lineHeight) : end, toNode);
        }
    }

    private Lettering Lettering => _lettering ??= Typeface.Current.LetteringOf(Style);

    private Box Destination => Area ?? Frame.Of(Node)?.Rect ?? default;

    /// <summary>A side without a length sets no limit.</summary>
    private Vector2 Room
    {
        get
        {
            var size = Destination.Size;
            return new(size.X > 0 ? size.X : float.PositiveInfinity, size.Y > 0 ? size.Y : float.PositiveInfinity);
        }
    }

    /// <summary>The size of the text, in design pixels, if its lines broke at <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (_measured?.Width != maxWidth)
        {
            Arrange(maxWidth);
            _measured = (maxWidth, _layout.Size);
        }
        return _measured.Value.Size;
    }

    private void Invalidate()
    {
        (_isRead, _arrangedWidth, _measured, _fitted) = (false, null, null, null);

        // A layout on the label's node may size its frame to the text.
        if (Node is { HoldsLayout: true })
            Runtime.Current.OutdateLayout();
    }

    /// <summary>Lays the text out for its frame, and returns the scale at which to draw it.</summary>
    private float Fit()
    {
        var room = Room;
        if (_fitted?.Room != room)
            _fitted = (room, AutoSize ? ScaleToFit(room) : 1);

        Arrange(Wraps ? room.X / _fitted.Value.Scale : float.PositiveInfinity);
        return _fitted.Value.Scale;
    }

    private float ScaleToFit(Vector2 room)
    {
        var smallest = Math.Clamp(MinFontSize / FontSize, SmallestScale, 1);
        if (!Wraps)
        {
            Arrange(float.PositiveInfinity);
            return Math.Clamp(LargestScaleIn(room), smallest, 1);
        }

        for (var scale = 1f; scale > smallest; scale *= ShrinkStep)
        {
            Arrange(room.X / scale);
            if (!_layout.CutsAWord && (_layout.Size.Y - _layout.SpareHeight) * scale <= room.Y)
                return scale;
        }
        return smallest;
    }

    private float LargestScaleIn(Vector2 room) =>
        MathF.Min(room.X / _layout.Size.X, room.Y / (_layout.Size.Y - _layout.SpareHeight));

    private void Arrange(float maxWidth)
    {
        if (_arrangedWidth == maxWidth)
            return;
        if (!_isRead)
            _richText.Read(Characters, FontSize, IsRich, Lettering.Cut.Font);

        _layout.Arrange(CollectionsMarshal.AsSpan(_richText.Letters), Lettering.Cut, Style.Outline, maxWidth);
        (_isRead, _arrangedWidth, _spritesFound, _placedFor) = (true, maxWidth, false, null);
    }
}
