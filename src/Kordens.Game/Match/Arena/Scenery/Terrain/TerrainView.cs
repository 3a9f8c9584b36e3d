namespace Kordens.Game.Match;

/// <summary>
/// Draws a map's ground, platforms and pits in an arena's theme, with decor. It keeps no tiles: it works out the cells
/// in view from their neighbours, so the ground has no end to show, whatever the window. What the cells draw is kept
/// until the view leaves them; only the moving liquids are worked out every frame.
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
    private readonly CellArt _behindLiquids;
    private readonly CellArt _beforeLiquids;

    private TerrainView(MapGrid grid, ArenaTheme theme)
    {
        _grid = grid;
        _art = new TerrainArt(theme);
        _shade = new DepthShade(grid, theme.DeepTint);
        _pits = [.. grid.FindPits()];
        _behindLiquids = new(DrawBehindLiquids);
        _beforeLiquids = new(DrawBeforeLiquids);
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
        var cells = CellArt.CellsFor(batch);
        _behindLiquids.Draw(batch, cells);
        DrawPitLiquids(batch, cells);
        _beforeLiquids.Draw(batch, cells);
    }

    private void DrawBehindLiquids(SpriteRecording recording, CellRange cells)
    {
        DrawProps(recording, cells);
        DrawPitBacks(recording, cells);
        DrawStilts(recording, cells);
    }

    private void DrawBeforeLiquids(SpriteRecording recording, CellRange cells)
    {
        DrawFill(recording, cells);
        DrawFinds(recording, cells);
        DrawHangingDecor(recording, cells);
        DrawUndersides(recording, cells);
        DrawWalls(recording, cells);
        DrawPitBeds(recording, cells);
        DrawDecks(recording, cells);
        DrawCaps(recording, cells);
        DrawSurfaceDecor(recording, cells);
    }

    /// <summary>
    /// What the cells round the view draw, kept until the view leaves them. The cells are taken in blocks, so that a
    /// view that drifts makes its art again only now and then; what lies out of view the batch leaves out.
    /// </summary>
    private sealed class CellArt(Action<SpriteRecording, CellRange> record)
    {
        /// <summary>The cells are taken this many at a time each way.</summary>
        private const int Block = 4;

        /// <summary>More than a screenful of the busiest ground draws, so that moving over it makes no garbage.</summary>
        private const int UsualSprites = 256;

        private readonly SpriteRecording _recording = new(UsualSprites);
        private CellRange? _cells;

        /// <summary>The cells whose art can reach into the batch's view, widened to whole blocks.</summary>
        public static CellRange CellsFor(Batch batch) =>
            CellRange.Covering(batch.VisibleArea, Overhang).WidenedTo(Block);

        public void Draw(Batch batch, CellRange cells)
        {
            if (_cells != cells)
            {
                _recording.Clear();
                record(_recording, cells);
                _cells = cells;
            }
            _recording.Replay(batch);
        }
    }

    /// <summary>What racers sink into: the pools and the near side of the pits' liquid.</summary>
    private sealed class Foreground : Visual
    {
        /// <summary>In front of the racers and their powers, behind free effects.</summary>
        private const int ForegroundOrder = 240;

        private readonly TerrainView _terrain;
        private readonly CellArt _pools;

        public Foreground(TerrainView terrain)
        {
            (_terrain, SortingOrder) = (terrain, ForegroundOrder);
            _pools = new(terrain.DrawPools);
        }

        protected override void Draw(Batch batch)
        {
            var cells = CellArt.CellsFor(batch);
            _pools.Draw(batch, cells);
            _terrain.DrawPitFronts(batch, cells);
        }
    }
}
