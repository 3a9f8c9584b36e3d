/*
 * Looks up the terrain's sprites once, while TerrainView is being built, so that a missing one
 * fails there and not in a later frame. Single sprites are asked for by name, and the arrays take
 * the ids listed under a folder. The drawing methods of TerrainView then pass them to the
 * recording, often through Tiles.
 */
namespace Kordens.Game.Match;

/// <summary>The sprites that terrain is made of, from one arena's folder.</summary>
/// <exception cref="KeyNotFoundException">One of them is missing.</exception>
internal sealed class TerrainArt(ArenaTheme theme)
{
    /// <summary>
    /// Tiles.Slice rounds a tiled sprite's length to whole cells of 105 design pixels: 420 makes 4
    /// cells, and column 5 shows 0.25 to 0.5 of it. Under half a cell would round to 0 and spoil
    /// the division.
    /// </summary>
    public Sprite Fill { get; } = theme.GetSprite("ground/fill");
    public Sprite Cap { get; } = theme.GetSprite("ground/cap");
    public Sprite CapEnd { get; } = theme.GetSprite("ground/cap-end");
    public Sprite LeftWall { get; } = theme.GetSprite("ground/wall-left");
    public Sprite RightWall { get; } = theme.GetSprite("ground/wall-right");
    public Sprite Underside { get; } = theme.GetSprite("ground/under");
    public Sprite UndersideEnd { get; } = theme.GetSprite("ground/under-end");

    public Sprite Deck { get; } = theme.GetSprite("platform/deck");
    public Sprite DeckEnd { get; } = theme.GetSprite("platform/deck-end");
    public Sprite Post { get; } = theme.GetSprite("platform/post");
    public Sprite Brace { get; } = theme.GetSprite("platform/brace");

    public Sprite PitBack { get; } = theme.GetSprite("pit/back");
    public Sprite PitBed { get; } = theme.GetSprite("pit/bed");
    public Sprite PitCorner { get; } = theme.GetSprite("pit/corner");
    public Sprite Liquid { get; } = theme.GetSprite("pit/liquid");
    public Sprite Swimmer { get; } = theme.GetSprite("pit/swimmer");
    public Sprite Floater { get; } = theme.GetSprite("pit/floater");

    public Sprite Pool { get; } = theme.GetSprite("pool/pool");
    public Sprite PoolEnd { get; } = theme.GetSprite("pool/pool-end");

    public Sprite[] SurfaceDecor { get; } = AllIn(theme, "surface");
    public Sprite[] Props { get; } = AllIn(theme, "props");
    public Sprite[] Finds { get; } = AllIn(theme, "finds");
    public Sprite[] HangingDecor { get; } = AllIn(theme, "hanging");

    private static Sprite[] AllIn(ArenaTheme theme, string folder)
    {
        // The closing slash keeps "props" from also matching a folder such as "props-old".
        var prefix = $"{theme.Art}/{folder}/";
        Sprite[] sprites =
        [
            .. ArtGroups.SpriteIds.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).Select(Sprite.Get),
        ];
        // Scatter.Draw indexes the array by a turn wrapped to its length, so it must hold at least
        // one sprite.
        return sprites.Length > 0 ? sprites : throw new KeyNotFoundException($"There is no sprite in '{prefix}'.");
    }
}
