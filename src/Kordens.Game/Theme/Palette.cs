namespace Kordens.Game.Theme;

/// <summary>The colours that buttons, bars, badges and card faces come in. Gold leads, green confirms, red alerts.</summary>
public enum Tone
{
    Gold,
    Green,
    Blue,
    Red,
    Orange,
    Violet,
    Cream,
    Grey,
}

/// <summary>The colours used for text and tints. The art holds the rest.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream. The game has no black.</summary>
    public static readonly Color Ink = Color.FromRgb(0x2A1740);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color Muted = Color.FromRgb(0x7A6290);

    /// <summary>Plain text on violet and blue.</summary>
    public static readonly Color Lavender = Color.FromRgb(0xE4DEFF);

    public static readonly Color Gold = Color.FromRgb(0xFFC928);
    public static readonly Color PaleGold = Color.FromRgb(0xFFF3A0);
    public static readonly Color Orange = Color.FromRgb(0xFF7F2A);
    public static readonly Color Red = Color.FromRgb(0xF5424B);
    public static readonly Color Green = Color.FromRgb(0x6FD130);
    public static readonly Color DeepGreen = Color.FromRgb(0x2F9A3E);
    public static readonly Color Blue = Color.FromRgb(0x2FA4F7);
    public static readonly Color PaleBlue = Color.FromRgb(0x92E0FF);
    public static readonly Color Violet = Color.FromRgb(0x8B5CF0);
    public static readonly Color Sand = Color.FromRgb(0xEDC7A2);
    public static readonly Color Disabled = Color.FromRgb(0xA3A1B8);

    /// <summary>Dims the screen behind a pop-up.</summary>
    public static readonly Color Night = Color.FromRgb(0x150C38);
}
