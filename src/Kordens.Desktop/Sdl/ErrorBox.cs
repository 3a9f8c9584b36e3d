using System.Text;
using static SDL.SDL3;

namespace Kordens.Desktop.Sdl;

/// <summary>Tells a player who started the game from a desktop, with no terminal to read, why it can't run.</summary>
public static unsafe class ErrorBox
{
    /// <summary>The box keeps each line whole, and would otherwise grow wider than the screen.</summary>
    private const int LineLength = 72;

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message), null);

    /// <summary>Breaks the text between words into lines of <see cref="LineLength"/> at most, unless a word is longer.</summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}
