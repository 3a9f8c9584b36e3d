/*
 * Puts the sprites whose ids start with ui/icons/ on one contact sheet, a cell and a file name for
 * each, and ticks the run once before the picture is saved.
 */
namespace Kordens.Tools.Shots;

/// <summary>All icons side by side, to see that they belong together.</summary>
public sealed class IconShots : IShotSet
{
    public void Take(Studio studio)
    {
        studio.Display.Size = ContactSheet.PictureSize;
        using var run = Headless.Bare(studio.Options);
        var ids = ArtGroups.SpriteIds.Where(id => id.StartsWith("ui/icons/", StringComparison.Ordinal)).ToList();
        using var sheet = new ContactSheet(ids.Count, new(160));
        foreach (var id in ids)
            sheet.Add(Path.GetFileName(id), Sprite.Get(id));
        run.Tick();
        studio.Shoot("icons");
    }
}
