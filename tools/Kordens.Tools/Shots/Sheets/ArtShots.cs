/*
 * Lays out all the sprites of each requested folder on a contact sheet, one sheet and picture per
 * folder.
 */
namespace Kordens.Tools.Shots;

/// <summary>One sheet for each folder of sprites.</summary>
public sealed class ArtShots : IShotSet
{
    private static readonly Vector2 Cell = new(300);

    public bool IsOnRequest => true;

    public void Take(Studio studio)
    {
        using var run = Headless.Bare(studio.Options);
        // The key is the id up to its last slash: "a/b/c" falls under "a/b". An id without a slash
        // gives -1, which Max raises to 0, so its key is empty.
        var folders = ArtGroups.SpriteIds.GroupBy(id => id[..Math.Max(0, id.LastIndexOf('/'))]);
        foreach (var folder in folders.Where(folder => studio.Wants(folder.Key)))
        {
            using var sheet = new ContactSheet(folder.Count(), Cell);
            foreach (var id in folder)
                sheet.Add(Path.GetFileName(id), Sprite.Get(id));
            run.Tick();
            studio.Shoot(folder.Key);
        }
    }
}
