using System.Text;
using SkiaSharp;

namespace Kordens.Engine.Text;

/// <summary>
/// Finds a font of this machine for a character. Windows and macOS are asked. On Linux the font folders are searched
/// instead, because asking would need fontconfig, and nothing at all could be drawn on a machine without it.
/// </summary>
internal sealed class SystemFonts
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    private readonly Dictionary<Rune, string?> _fileOf = [];
    private string[]? _files;

    /// <summary>Null when there is none. The caller disposes it.</summary>
    public SKTypeface? Open(Rune character)
    {
        if (!OperatingSystem.IsLinux())
            return SKFontManager.Default.MatchCharacter("sans-serif", character.Value);

        if (!_fileOf.TryGetValue(character, out var file))
            _fileOf[character] = file = Array.Find(_files ??= ListFiles(), path => Covers(path, character));
        return file is null ? null : SKTypeface.FromFile(file);
    }

    /// <summary>Sans-serif fonts first, and the short names of plain cuts before those of bold or slanted ones.</summary>
    private static string[] ListFiles()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            $"{home}/.local/share/fonts",
            $"{home}/.fonts",
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. from folder in folders
            where Directory.Exists(folder)
            from path in Directory.EnumerateFiles(folder, "*", everywhere)
            where Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase)
            let name = Path.GetFileName(path).Replace("-Regular", "")
            orderby name.Contains("Sans") descending, name.Length, path
            select path,
        ];
    }

    private static bool Covers(string file, Rune character)
    {
        using var typeface = SKTypeface.FromFile(file);
        if (typeface is null)
            return false;

        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }
}
