namespace Kordens.Game.Tests;

internal static class ShippedContent
{
    /// <summary>The game's content with a text replaced in one file, which must hold that text.</summary>
    public static MemoryContent Replacing(string file, string text, string replacement)
    {
        var shipped = ContentFolder.Locate();
        var original = shipped.ReadText(file);
        Assert.Contains(text, original);
        return new(shipped) { [file] = original.Replace(text, replacement) };
    }
}
