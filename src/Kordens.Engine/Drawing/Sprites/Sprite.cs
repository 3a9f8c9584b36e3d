using SkiaSharp;

namespace Kordens.Engine.Drawing;

/// <summary>
/// A piece of vector art. Its measures are known at once; its pixels are made when it is drawn, at the size it is
/// drawn, so it is sharp at any scale and costs nothing in a run that draws nothing.
/// </summary>
public sealed partial class Sprite
{
    private readonly Func<SKPicture> _record;
    private SKPicture? _picture;

    private Sprite(string id, SvgHeader header, Func<SKPicture> record)
    {
        Id = id;
        Header = header;
        _record = record;
        Bounds = new Box(-Pivot.X, Pivot.Y - Size.Y, Size.X - Pivot.X, Pivot.Y);
        Reach = Vector2.Max(Vector2.Abs(Bounds.Min), Vector2.Abs(Bounds.Max)).Length();
        DetailLimits = Detail.LimitsOf(header);
    }

    /// <summary>The path below <c>content/art</c> without its extension; empty for a sprite made in code.</summary>
    public string Id { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size => Header.Size;

    /// <summary>In design pixels from the top left.</summary>
    public Vector2 Pivot => Header.Pivot;

    /// <summary>The sprite's rectangle with the pivot as origin, y up.</summary>
    public Box Bounds { get; }

    /// <summary>How far from the pivot its farthest corner lies, in design pixels: however it turns, it stays that near.</summary>
    public float Reach { get; }

    /// <summary>The borders that keep their size when the sprite is drawn sliced.</summary>
    public Insets Slice => Header.Slice;

    public bool IsSliced => Slice != default;

    internal SvgHeader Header { get; }

    /// <summary>The group that loads this sprite; null for one made in code.</summary>
    internal ArtGroup? Group { get; private init; }

    /// <summary>Stands for the text of the file that the sprite was read from; empty for one made in code.</summary>
    internal byte[] SourceDigest { get; private init; } = [];

    /// <inheritdoc cref="Detail.LimitsOf"/>
    internal (float SmallestScale, int Highest) DetailLimits { get; }

    /// <summary>Steps of <see cref="Detail"/> beyond what its size on screen asks for.</summary>
    internal int ExtraDetail { get; private init; }

    /// <summary>The pixels made so far. Main thread only.</summary>
    internal List<SpriteImage> Images { get; } = [];

    /// <summary>One of <see cref="Images"/>, the one last looked for: most frames want the same again.</summary>
    internal SpriteImage? LastFound { get; set; }

    /// <summary>A scale that takes <see cref="LastFound"/>'s level; NaN while none is known.</summary>
    internal float LastFoundScale { get; set; } = float.NaN;

    /// <summary>Whether pixels can be made without reading and parsing a file first.</summary>
    internal bool IsQuickToDraw => _picture is not null || Group is null;

    /// <summary>The drawing commands, recorded on first use. Any thread.</summary>
    internal SKPicture Picture
    {
        get => _picture ??= _record();
        set => _picture = value;
    }

    /// <summary>The sprite of <c>content/art/<paramref name="id"/>.svg</c>.</summary>
    /// <exception cref="KeyNotFoundException">There is no such file.</exception>
    public static Sprite Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no sprite '{id}'.");

    /// <summary>As <see cref="Get"/>, but null when there is no such file.</summary>
    public static Sprite? Find(string id) => Runtime.Get<SpriteLibrary>().Find(id);

    public static bool Exists(string id) => Find(id) is not null;

    /// <summary>The sprite fitted into a square of so many pixels, as RGBA with straight alpha.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / MathF.Max(Size.X, Size.Y));
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    public override string ToString() => Id;

    internal void ForgetPicture() => _picture = null;
}
