namespace Kordens.Engine.Assets;

/// <summary>
/// Prepares art ahead of its use. A group is a top folder of <c>content/art</c> ("ui", "racers", "race"), one arena
/// ("arenas/meadow") or one large picture ("pictures/logo"). Loading is never required: a sprite that is drawn loads
/// its group, and appears a moment late.
/// </summary>
public static class ArtGroups
{
    private static SpriteLibrary Library => Runtime.Get<SpriteLibrary>();

    /// <summary>The id of every sprite, in order.</summary>
    public static IEnumerable<string> SpriteIds => Library.SpriteIds.Order(StringComparer.Ordinal);

    /// <summary>
    /// Holds the groups until each is released. Done when their pixels are ready; on a display that nobody watches,
    /// always on the next tick. A name with no art is skipped.
    /// </summary>
    public static Operation Load(params ReadOnlySpan<string> names)
    {
        var groups = Find(names);
        foreach (var group in groups)
        {
            group.Holders++;
            group.EnsureLoading();
        }
        return new Loading(groups);
    }

    /// <summary>Undoes one <see cref="Load"/>. After the last, the pixels go as soon as they are off the screen.</summary>
    public static void Release(params ReadOnlySpan<string> names)
    {
        foreach (var group in Find(names))
        {
            group.Holders = Math.Max(0, group.Holders - 1);
            _ = new Dropping(group);
        }
    }

    /// <summary>Frees the pixels of every group that is neither held nor on the screen.</summary>
    public static void ReleaseUnused()
    {
        foreach (var group in Library.Groups)
            group.TryDrop();
    }

    private static ArtGroup[] Find(ReadOnlySpan<string> names) =>
        [.. names.ToArray().Select(Library.FindGroup).OfType<ArtGroup>()];

    private sealed class Loading(ArtGroup[] groups) : Operation
    {
        protected override bool Step() => Array.TrueForAll(groups, group => !group.IsLoading);
    }

    private sealed class Dropping(ArtGroup group) : Operation
    {
        protected override bool Step() => group.Holders > 0 || group.TryDrop();
    }
}
