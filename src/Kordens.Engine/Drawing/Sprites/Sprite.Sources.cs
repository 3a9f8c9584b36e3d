using SkiaSharp;
using Svg.Skia;

namespace Kordens.Engine.Drawing;

public sealed partial class Sprite
{
    /// <summary>
    /// Sources this long, such as the large pictures, are read one at a time. Reading one of 100-280 KB makes 12-27 MB
    /// of garbage and keeps 5-10 MB of it alive for a third of a second or more. Several at once make every collection
    /// meanwhile long, and stop the game's frames for as long.
    /// </summary>
    private const int LargeSource = 64 * 1024;

    /// <summary>
    /// Sources read at a time, in all groups together. Every picture in the making keeps its parser's garbage alive,
    /// and each collection meanwhile stops every thread for as long as it takes to go over it: on a very first start,
    /// when the menu's groups and letters are all made at once, more readers only make more and longer stops, and no
    /// sooner a home screen.
    /// </summary>
    internal const int ReadersAtOnce = 3;

    private static readonly SemaphoreSlim LargeSourceReading = new(1);
    private static readonly SemaphoreSlim SourceReading = new(ReadersAtOnce);

    /// <summary>A sprite from SVG text with the same root attributes as a file. Make it once and keep it.</summary>
    public static Sprite FromSvg(string svg) => new("", SvgHeader.Parse(svg), () => RecordSvg(svg));

    /// <summary>
    /// A sprite of what <paramref name="paint"/> draws inside <paramref name="area"/> (design pixels, y down), pivoted
    /// on the origin. The painter may be called on any thread. Meant for fine shapes such as letters, it gets more
    /// pixels than other art, which keeps thin strokes sharp between pixel positions.
    /// </summary>
    public static Sprite FromPainter(SKRect area, Action<SKCanvas> paint)
    {
        var header = new SvgHeader(new(area.Width, area.Height), new(-area.Left, -area.Top));
        return new Sprite("", header, () => Record(area, paint)) { ExtraDetail = 1 };
    }

    /// <summary>
    /// The file is streamed through here, for its header and digest, and read whole only when its pixels must be made
    /// from it: most starts find them all cached. Read whole, the menu's files alone would be tens of megabytes of
    /// garbage in the first half second, and the collections that it brought on would stop the first frames.
    /// </summary>
    internal static Sprite FromFile(string id, ArtGroup group, Func<Stream> open, Func<string> read)
    {
        using var source = open();
        var header = SvgHeader.Parse(source);
        source.Position = 0;
        return new(id, header, () => RecordSvg(read())) { Group = group, SourceDigest = ArtCache.DigestOf(source) };
    }

    /// <summary>One colour or a finished picture that fills its rectangle to the very edge.</summary>
    internal static Sprite Solid(Vector2 size, Action<SKCanvas> paint) =>
        new("", new SvgHeader(size, size / 2) { IsTile = true }, () => Record(SKRect.Create(size.X, size.Y), paint));

    private static SKPicture RecordSvg(string text)
    {
        if (text.Length < LargeSource)
            return ReadInTurn(text);

        // The large turn comes first, so that a large source waiting for it holds none of the others' turns.
        LargeSourceReading.Wait();
        try
        {
            return ReadInTurn(text);
        }
        finally
        {
            LargeSourceReading.Release();
        }
    }

    private static SKPicture ReadInTurn(string text)
    {
        SourceReading.Wait();
        try
        {
            return ReadSvg(text);
        }
        finally
        {
            SourceReading.Release();
        }
    }

    private static SKPicture ReadSvg(string text)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("The SVG draws nothing.");

        // The parser's own picture dies with it; a recording keeps the commands alive.
        return Record(SKRect.Create(picture.CullRect.Size), canvas => canvas.DrawPicture(picture));
    }

    private static SKPicture Record(SKRect area, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.Size));
        canvas.Translate(-area.Left, -area.Top);
        paint(canvas);
        return recorder.EndRecording();
    }
}
