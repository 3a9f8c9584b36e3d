using System.Text;

namespace Kordens.Engine.Text;

/// <summary>The game's one typeface, in every weight and style that this run has used.</summary>
public sealed class Typeface
{
    private readonly Task<FontFile> _reading;
    private readonly Dictionary<FontWeight, FontCut> _cuts = [];
    private readonly Dictionary<TextStyle, Lettering> _letterings = [];

    /// <summary>
    /// The file is read on a worker from here on: it is the largest that the first frame with text needs. Where the
    /// game is watched, the worker then warms up the text's code.
    /// </summary>
    public Typeface()
    {
        var host = Runtime.Current.Host;
        var content = host.Content;
        _reading = Task.Run(() => FontFile.Parse(content.ReadText(FontFile.Path)));
        if (host.Display.IsWatched)
            _reading.ContinueWith(read => TextWarmUp.Run(read.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    internal static Typeface Current => Runtime.Get<Typeface>();

    /// <summary>Starts reading the typeface, which the first text to be shown then waits for.</summary>
    public static void ReadAhead() => _ = Current;

    /// <summary>
    /// Has the letters of a style painted in the background, and their spacing worked out, so that the first screen to
    /// use them costs no more than any other and sets them without garbage. Call it while loading; it does nothing in
    /// a run that nobody watches.
    /// </summary>
    /// <param name="fontSize">The usual size. Other sizes are shown from it for the frame or two until they are ready.</param>
    public static void Prepare(TextStyle style, float fontSize = 50)
    {
        if (!Runtime.Current.Host.Display.IsWatched)
            return;

        var lettering = Current.LetteringOf(style);
        var images = Runtime.Get<ImageStore>();
        var scale = fontSize * lettering.Cut.Unit * Screen.Scale;
        foreach (var character in Current.Font.Glyphs.Keys)
        {
            var glyph = lettering.Cut.PrepareGlyph(Rune.GetRuneAt(character, 0));
            images.KeepReady(lettering.FaceOf(glyph), scale);
            if (style.HasInk)
                images.KeepReady(lettering.InkOf(glyph), scale);
        }
    }

    /// <exception cref="System.Text.Json.JsonException">The file is faulty.</exception>
    private FontFile Font => _reading.GetAwaiter().GetResult();

    internal Lettering LetteringOf(TextStyle style)
    {
        if (!_letterings.TryGetValue(style, out var lettering))
            _letterings[style] = lettering = new Lettering(style, CutOf(style.Weight));
        return lettering;
    }

    private FontCut CutOf(FontWeight weight)
    {
        if (!_cuts.TryGetValue(weight, out var cut))
            _cuts[weight] = cut = new FontCut(Font, weight);
        return cut;
    }
}
