namespace Kordens.Game.Match;

/// <summary>Scenery that spans the window and reaches down just as far as the band in front of it leaves open.</summary>
internal abstract class WideScenery : Visual
{
    /// <summary>Design pixels by which one thing reaches behind the next, so that rounding opens no seam.</summary>
    protected const float Overlap = 4;

    /// <summary>The next band in front, which hides everything below its own foot. Null for the nearest.</summary>
    public SceneryBand? Cover { get; set; }

    /// <summary>The lowest y, in its own design pixels, that can be seen of it.</summary>
    protected float FloorOf(Box view)
    {
        if (Cover is null)
            return view.Bottom;
        var rise = Cover.Node.DrawMatrix.Translation.Y - Node.DrawMatrix.Translation.Y;
        return rise * WorldPixelsPerUnit + Cover.Foot - Overlap;
    }
}

/// <summary>A gradient that is fixed to the window.</summary>
internal sealed class SkyGradient(Color[] colors) : WideScenery
{
    /// <summary>The share of the window's height, from the top, over which the colours change.</summary>
    private const float Horizon = 0.56f;

    protected override void Draw(Batch batch)
    {
        var view = batch.VisibleArea.Grown(Overlap);
        var top = view.Top;
        for (var i = 1; i < colors.Length; i++)
        {
            var bottom = view.Top - view.Height * Horizon * i / (colors.Length - 1);
            batch.Fill(new Box(view.Left, bottom, view.Right, top), CornerColors.Vertical(colors[i - 1], colors[i]));
            top = bottom;
        }
        batch.Fill(new Box(view.Left, MathF.Min(FloorOf(view), top), view.Right, top), colors[^1]);
    }
}

/// <summary>A ridge, hedge or skyline repeated without end. Under it comes a pattern, or else the colour at its foot.</summary>
internal sealed class SceneryBand(Sprite sprite, Sprite? below) : WideScenery
{
    /// <summary>The point of the sprite that gives that colour.</summary>
    private static readonly Vector2 FootColor = new(0.5f, 0.01f);

    /// <summary>The sprite's lower edge, in design pixels.</summary>
    public float Foot => sprite.Bounds.Bottom;

    protected override void Draw(Batch batch)
    {
        var view = batch.VisibleArea.Grown(Overlap);
        var skirt = new Box(view.Left, FloorOf(view), view.Right, Foot + Overlap);
        if (skirt.Height > 0 && below is not null)
            Tile(batch, below, skirt);
        else if (skirt.Height > 0)
            batch.DrawQuad(sprite, Quad.Of(skirt), Quad.Between(FootColor, FootColor), Color.White);
        Tile(batch, sprite, new Box(view.Left, Foot, view.Right, sprite.Bounds.Top));
    }

    /// <summary>The area moves with the window; the tiles stay fixed to the band's foot.</summary>
    private void Tile(Batch batch, Sprite tile, Box area) =>
        batch.DrawTiled(tile, area, Color.White, new Vector2(0, Foot) - area.Min);
}
