namespace Kordens.Game.Match;

public sealed partial class TerrainView
{
    /// <summary>Design pixels a second.</summary>
    private const float CurrentSpeed = 26;

    /// <summary>How far the banks bulge into a pit, in design pixels.</summary>
    private const float BankWidth = 18;

    /// <summary>How much the liquid hides of a racer in it.</summary>
    private const float Murkiness = 0.7f;

    /// <summary>The room, in design pixels, that things in the liquid keep from the banks.</summary>
    private const float BankClearance = 72;

    private const float BobHeight = 4;
    private const float BobDegrees = 5;

    /// <summary>Radians a second of the swimmer's laps, the floater's drift and their bobbing.</summary>
    private const float SwimRate = 1.1f,
        DriftRate = 0.35f,
        BobRate = 2.6f;

    private static float Now => (float)GameTime.Now;

    private void DrawPools(SpriteRecording recording, CellRange cells)
    {
        foreach (var (column, row) in cells)
        {
            if (_grid[column, row] == MapCell.SlowPool)
                recording.DrawRun(_art.Pool, _art.PoolEnd, _grid, column, row, height: row);
        }
    }

    private void DrawPitBacks(SpriteRecording recording, CellRange cells)
    {
        foreach (var pit in _pits)
        {
            if (!cells.Reaches(pit))
                continue;

            var rim = pit.Row + pit.Depth;
            for (var column = pit.Column; column < pit.Column + pit.Width; column++)
                recording.DrawAlong(_art.PitBack, column, rim, rim, Color.White);
        }
    }

    private void DrawPitLiquids(Batch batch, CellRange cells)
    {
        foreach (var pit in _pits)
        {
            if (cells.Reaches(pit))
                DrawLiquid(batch, LiquidOf(pit), Color.White);
        }
    }

    private void DrawPitBeds(SpriteRecording recording, CellRange cells)
    {
        foreach (var pit in _pits)
        {
            if (!cells.Reaches(pit))
                continue;

            var end = pit.Column + pit.Width;
            for (var column = pit.Column; column < end; column++)
                recording.DrawAlong(_art.PitBed, column, pit.Row, pit.Row, _shade.Along(column, pit.Row));
            recording.DrawAt(_art.PitCorner, Tiles.At(pit.Column, pit.Row), _shade.At(pit.Column, pit.Row));
            recording.DrawAt(_art.PitCorner, Tiles.At(end, pit.Row), _shade.At(end, pit.Row), mirrored: true);
        }
    }

    private void DrawPitFronts(Batch batch, CellRange cells)
    {
        foreach (var pit in _pits)
        {
            if (!cells.Reaches(pit))
                continue;

            var liquid = LiquidOf(pit);
            DrawLiquid(
                batch,
                liquid,
                CornerColors.Vertical(Color.White.WithAlpha(Murkiness), Color.White.WithAlpha(0)),
                BankWidth
            );

            var drift = MathF.Sin(Now * DriftRate + pit.Column);
            DrawAfloat(batch, _art.Floater, liquid, drift, liquid.Top - BobHeight, mirrored: false);

            // The swimmer is drawn facing left, and turns at each bank.
            var (along, heading) = MathF.SinCos(Now * SwimRate + pit.Column);
            DrawAfloat(batch, _art.Swimmer, liquid, along, liquid.Center.Y, mirrored: heading > 0);
        }
    }

    /// <summary>From the bed up to the surface, in design pixels.</summary>
    private static Box LiquidOf(MapPit pit) =>
        new(
            new Vector2(pit.Left, pit.Bottom) * WorldPixelsPerUnit,
            new Vector2(pit.Right, pit.Surface) * WorldPixelsPerUnit
        );

    /// <summary>Repeats the liquid's sprite across a pit, flowing sideways and stretched down to the bed.</summary>
    private void DrawLiquid(Batch batch, Box liquid, in CornerColors colors, float inset = 0)
    {
        var width = _art.Liquid.Size.X;
        var top = liquid.Top + _art.Liquid.Bounds.Top;
        for (var start = liquid.Left - Maths.Wrap(Now * CurrentSpeed, width); start < liquid.Right; start += width)
        {
            var (left, right) = (MathF.Max(start, liquid.Left + inset), MathF.Min(start + width, liquid.Right - inset));
            var part = Quad.Between(new((left - start) / width, 0), new((right - start) / width, 1));
            if (left < right)
                batch.DrawQuad(_art.Liquid, Quad.Between(new(left, liquid.Bottom), new(right, top)), part, colors);
        }
    }

    /// <param name="along">From -1 at the left bank to 1 at the right.</param>
    private static void DrawAfloat(Batch batch, Sprite sprite, Box liquid, float along, float y, bool mirrored)
    {
        var (bob, roll) = MathF.SinCos(Now * BobRate);
        var x = liquid.Center.X + along * MathF.Max(0, liquid.Width / 2 - BankClearance);
        var placement = Maths.Placement(new(x, y + bob * BobHeight), roll * BobDegrees, new(mirrored ? -1 : 1, 1));
        batch.Draw(sprite, placement, Color.White);
    }
}
