using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kordens.Engine.Text;

/// <summary>
/// A text in the world or in the interface. It lies in its node's <see cref="Frame"/>; without one it is aligned on
/// the node itself. The text may hold the tags <c>color</c>, <c>size</c>, <c>voffset</c> and <c>br</c>.
/// </summary>
public sealed partial class Label : Visual
{
    public const float DefaultFontSize = 40;

    /// <summary>Room for any number, and for most texts that change often.</summary>
    private const int InitialCapacity = 32;

    private char[] _characters = new char[InitialCapacity];
    private int _length;
    private string? _text = "";

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>In design pixels, also in the world. Capitals are about 0.72 of it.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = DefaultFontSize;

    public TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
                (_lettering, _taggedLettering, _spritesFound) = (null, null, false);
        }
    } = TextStyle.Plain;

    /// <summary>The rectangle to lie in instead of the frame, in design pixels: for a text in the world.</summary>
    public Box? Area { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether lines break at the width of the frame.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a text too large for the frame shrinks, down to <see cref="MinFontSize"/>.</summary>
    public bool AutoSize
    {
        get;
        set => Change(ref field, value);
    }

    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    } = 18;

    /// <summary>Whether tags are read. Switch it off for anything that a player typed.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>Sets the text without making a string, for one that changes on every tick.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        if (text.Length > _characters.Length)
            _characters = new char[2 * text.Length];

        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        Invalidate();
    }

    /// <summary>Shows a whole number between two short texts, without making a string.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + InitialCapacity + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    private bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }
}
