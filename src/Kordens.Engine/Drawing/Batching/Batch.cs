using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>
/// Turns everything drawn into quads, and hands the graphics device one call for each run of texture and clip.
/// Positions are design pixels, y up, in the space of <see cref="Matrix"/>.
/// </summary>
public sealed partial class Batch
{
    /// <summary>How much more detail a sprite stretched one way may get than its other way needs.</summary>
    private const float StretchAllowance = 1.5f;

    /// <summary>The share by which <see cref="MayShow"/> errs on the side of drawing.</summary>
    private const float CullSlack = 1e-4f;

    private readonly IGraphics _graphics;
    private readonly Atlas _atlas;
    private readonly ImageStore _images = Runtime.Get<ImageStore>();
    private readonly Sprite _white = Sprite.Solid(new Vector2(8), canvas => canvas.DrawColor(SKColors.White));
    private readonly QuadList _quads = new();
    private readonly Stack<PixelArea> _outerClips = new();
    private PixelArea _clip;
    private Vector2 _screen;

    /// <summary>From screen pixels to the display's own, which count from the top.</summary>
    private Matrix3x2 _toDisplay;

    /// <summary><see cref="Matrix"/> and then <see cref="_toDisplay"/>, which most quads need.</summary>
    private Matrix3x2 _matrixOnDisplay;

    private bool _isMatrixOnDisplayStale = true;
    private Color _background;
    private int _frame;

    internal Batch(IGraphics graphics) => (_graphics, _atlas) = (graphics, new Atlas(graphics));

    /// <summary>From the world or the canvas to screen pixels.</summary>
    public Matrix3x2 View { get; private set; }

    /// <summary>From the positions given to screen pixels.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            _isMatrixOnDisplayStale = true;
        }
    }

    /// <summary>Multiplies every colour given.</summary>
    public Color Tint { get; set; }

    /// <summary>A second alpha, which visuals leave alone: that of the interface groups round them.</summary>
    public float Opacity { get; set; }

    public BlendMode Blend { get; set; }

    public bool Grey { get; set; }

    /// <inheritdoc cref="Visual.Flash"/>
    public float Flash { get; set; }

    /// <summary>A rectangle round the whole screen, in the space of <see cref="Matrix"/>.</summary>
    public Box VisibleArea =>
        Matrix3x2.Invert(Matrix, out var fromScreen) ? new Box(Vector2.Zero, _screen).Transformed(fromScreen) : default;

    internal int DrawCalls { get; private set; }

    /// <summary>Until <see cref="PopClip"/>, draws only inside this area of the canvas or world as well.</summary>
    public void PushClip(Box area)
    {
        var corners = OnDisplay(Quad.Of(area), View);
        var min = Vector2.Max(Vector2.Round(corners.Min), new Vector2(_clip.X, _clip.Y));
        var max = Vector2.Min(Vector2.Round(corners.Max), new Vector2(_clip.X + _clip.Width, _clip.Y + _clip.Height));
        var size = Vector2.Max(max - min, Vector2.Zero);
        _outerClips.Push(_clip);
        _clip = new PixelArea((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Whether any of this area is on the screen and inside the clip.</summary>
    public bool Shows(Box area) => IsInsideClip(OnDisplay(Quad.Of(area)));

    /// <summary>
    /// False when nothing within <paramref name="reach"/> of <paramref name="centre"/> can show, and so nothing drawn
    /// there would be kept: a quick test before the exact one, which is generous by far more than rounding can err.
    /// </summary>
    internal bool MayShow(Vector2 centre, float reach)
    {
        if (_isMatrixOnDisplayStale)
            (_matrixOnDisplay, _isMatrixOnDisplayStale) = (Matrix * _toDisplay, false);
        var matrix = _matrixOnDisplay;
        var at = Vector2.Transform(centre, matrix);

        // The most that the matrix stretches any direction: the larger of its two singular values.
        var squares =
            matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12 + matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22;
        var area = matrix.M11 * matrix.M22 - matrix.M12 * matrix.M21;
        var stretch = MathF.Sqrt((squares + MathF.Sqrt(MathF.Max(0, squares * squares - 4 * area * area))) / 2);
        var margin = reach * stretch * (1 + CullSlack) + CullSlack * (MathF.Abs(at.X) + MathF.Abs(at.Y)) + 1;
        return !(
            at.X - margin >= _clip.X + _clip.Width
            || at.X + margin <= _clip.X
            || at.Y - margin >= _clip.Y + _clip.Height
            || at.Y + margin <= _clip.Y
        );
    }

    internal void BeginFrame(Color background, bool waitsForArt)
    {
        (_screen, _background) = (Screen.Size, background);
        _toDisplay = new Matrix3x2(1, 0, 0, -1, 0, _screen.Y);
        _isMatrixOnDisplayStale = true;
        _frame++;
        _images.BeginFrame(_frame, waitsForArt);
        _atlas.BeginFrame(_frame, Screen.Scale);
    }

    internal void Prepare() => _atlas.Prepare(Screen.Scale);

    internal void BeginView(Matrix3x2 view)
    {
        View = Matrix = view;
        (Tint, Opacity, Blend, Grey, Flash) = (Color.White, 1, BlendMode.Normal, false, 0);
        _outerClips.Clear();
        _clip = new PixelArea(0, 0, (int)_screen.X, (int)_screen.Y);
    }

    /// <summary>Leaves out of the frame all that was drawn so far, which what comes next hides.</summary>
    internal void Hide() => _quads.Clear();

    internal void EndFrame()
    {
        _graphics.Clear(_screen, _background);
        DrawCalls = _quads.Submit(_graphics);
    }

    internal void ReleaseTextures() => _atlas.Dispose();

    /// <summary>The screen pixels for each of a sprite's own, when it is stretched by so much and then transformed.</summary>
    private static float ScaleOf(in Matrix3x2 matrix, Vector2 stretch)
    {
        var x = new Vector2(matrix.M11, matrix.M12).Length() * MathF.Abs(stretch.X);
        var y = new Vector2(matrix.M21, matrix.M22).Length() * MathF.Abs(stretch.Y);
        return MathF.Min(MathF.Max(x, y), StretchAllowance * MathF.Min(x, y));
    }

    /// <param name="corners">As <see cref="OnDisplay(in Quad)"/> gives them.</param>
    /// <param name="part">The points of the sprite that the corners show: 0 to 1 from its bottom left.</param>
    private void Add(Sprite sprite, float scale, in Quad corners, in Quad part, in CornerColors colors)
    {
        if (IsInsideClip(corners))
            AddShown(sprite, scale, corners, part, colors);
    }

    /// <summary>As the other, with the scale of <see cref="ScaleOf"/>, which is only worked out for what shows.</summary>
    private void Add(
        Sprite sprite,
        in Matrix3x2 matrix,
        Vector2 stretch,
        in Quad corners,
        in Quad part,
        in CornerColors colors
    )
    {
        if (IsInsideClip(corners))
            AddShown(sprite, ScaleOf(matrix, stretch), corners, part, colors);
    }

    /// <summary>The corners are inside the clip.</summary>
    private void AddShown(Sprite sprite, float scale, in Quad corners, in Quad part, in CornerColors colors)
    {
        if (!(scale > 0) || Opacity <= 0)
            return;

        if (_images.Find(sprite, Grey ? SpriteForm.Grey : SpriteForm.Normal, scale) is { } image)
            Add(image, corners, part, colors, Tint);
        if (Flash > 0 && _images.Find(sprite, SpriteForm.Flash, scale) is { } silhouette)
            Add(silhouette, corners, part, Color.White, new Color(1, 1, 1, Flash * Tint.A * colors.TopLeft.A));
    }

    private void Add(SpriteImage image, in Quad corners, in Quad part, in CornerColors colors, Color tint)
    {
        _atlas.Place(image);
        var slot = image.Slot;
        var quad = _quads.Add(slot.Page!.Texture, _clip);

        // Most quads are one colour all over, which needs working out only once.
        var isUniform = colors.IsUniform;
        var bottomLeft = Light(colors.BottomLeft * tint);
        quad[0] = new Vertex(corners.BottomLeft, bottomLeft, Uv(part.BottomLeft, slot));
        quad[1] = new Vertex(
            corners.BottomRight,
            isUniform ? bottomLeft : Light(colors.BottomRight * tint),
            Uv(part.BottomRight, slot)
        );
        quad[2] = new Vertex(
            corners.TopRight,
            isUniform ? bottomLeft : Light(colors.TopRight * tint),
            Uv(part.TopRight, slot)
        );
        quad[3] = new Vertex(
            corners.TopLeft,
            isUniform ? bottomLeft : Light(colors.TopLeft * tint),
            Uv(part.TopLeft, slot)
        );
    }

    /// <summary>A vertex's colour, premultiplied and with the opacity.</summary>
    private Vector4 Light(Color color)
    {
        var alpha = Math.Clamp(color.A * Opacity, 0, 1);
        var light = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha;
        return new(light, Blend == BlendMode.Additive ? 0 : alpha);
    }

    private static Vector2 Uv(Vector2 part, in AtlasSlot slot) =>
        slot.Origin + slot.Extent * new Vector2(part.X, 1 - part.Y);

    /// <summary>The corners in the display's own pixels, which count from the top.</summary>
    private Quad OnDisplay(in Quad corners, in Matrix3x2 matrix) => corners.Transformed(matrix * _toDisplay);

    /// <summary>As <see cref="OnDisplay(in Quad, in Matrix3x2)"/> with <see cref="Matrix"/>.</summary>
    private Quad OnDisplay(in Quad corners)
    {
        if (_isMatrixOnDisplayStale)
            (_matrixOnDisplay, _isMatrixOnDisplayStale) = (Matrix * _toDisplay, false);
        return corners.Transformed(_matrixOnDisplay);
    }

    private bool IsInsideClip(in Quad corners)
    {
        var min = Vector2.Max(corners.Min, new Vector2(_clip.X, _clip.Y));
        var max = Vector2.Min(corners.Max, new Vector2(_clip.X + _clip.Width, _clip.Y + _clip.Height));
        return min.X < max.X && min.Y < max.Y;
    }
}
