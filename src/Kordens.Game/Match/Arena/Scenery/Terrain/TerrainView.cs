namespace Kordens.Game.Match;

/// <summary>
/// Draws a map's ground, platforms and pits in an arena's theme, with decor. It keeps no tiles: every frame it works
/// out the cells in view from their neighbours, so the ground has no end to show, whatever the window.
/// </summary>
public sealed partial class TerrainView : Visual
{
    /// <summary>In front of the background, behind everything that takes part in the race.</summary>
    public const int Order = 10;

    /// <summary>How far, in cells, the art of a cell can reach beyond it.</summary>
    private const int Overhang = 2;

    private readonly MapGrid _grid;
    private readonly TerrainArt _art;
    private readonly DepthShade _shade;
    private readonly MapPit[] _pits;

    private TerrainView(MapGrid grid, ArenaTheme theme)
    {
        _grid = grid;
        _art = new TerrainArt(theme);
        _shade = new DepthShade(grid, theme.DeepTint);
        _pits = [.. grid.FindPits()];
        SortingOrder = Order;
    }

    /// <summary>
    /// Builds the picture of a map, to be placed at the origin. It shows the slowing pools too, since neighbouring
    /// ones run together; the other obstacles draw themselves.
    /// </summary>
    public static Node Build(MapGrid grid, ArenaTheme theme)
    {
        var terrain = new TerrainView(grid, theme);
        return new Node("Terrain").With(terrain).With(new Foreground(terrain));
    }

    protected override void Draw(Batch batch)
    {
        var cells = CellRange.Covering(batch.VisibleArea, Overhang);
        DrawProps(batch, cells);
        DrawPitBacks(batch, cells);
        DrawStilts(batch, cells);
        DrawPitLiquids(batch, cells);
        DrawFill(batch, cells);
        DrawFinds(batch, cells);
        DrawHangingDecor(batch, cells);
        DrawUndersides(batch, cells);
        DrawWalls(batch, cells);
        DrawPitBeds(batch, cells);
        DrawDecks(batch, cells);
        DrawCaps(batch, cells);
        DrawSurfaceDecor(batch, cells);
    }

    /// <summary>What racers sink into: the pools and the near side of the pits' liquid.</summary>
    private sealed class Foreground : Visual
    {
        /// <summary>In front of the racers and their powers, behind free effects.</summary>
        private const int ForegroundOrder = 240;

        private readonly TerrainView _terrain;

        public Foreground(TerrainView terrain) => (_terrain, SortingOrder) = (terrain, ForegroundOrder);

        protected override void Draw(Batch batch)
        {
            var cells = CellRange.Covering(batch.VisibleArea, Overhang);
            _terrain.DrawPools(batch, cells);
            _terrain.DrawPitFronts(batch, cells);
        }
    }
}
