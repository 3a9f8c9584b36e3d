namespace Kordens.Engine.Drawing;

public enum SpriteMode
{
    /// <summary>Stretched between its borders, which keep their size; a sprite without slices stretches whole.</summary>
    Sliced,

    /// <summary>Stretched whole, even if it has slices.</summary>
    Simple,
    Tiled,
}

/// <summary>Shows one sprite, by default at its design size with its pivot on the node.</summary>
public class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Another size, in design pixels; the pivot keeps its relative place.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The exact rectangle to cover, in design pixels from the node; it overrides <see cref="Size"/>.</summary>
    public Box? Area { get; set; }

    public SpriteMode Mode { get; set; }

    /// <summary>Multiplies the size of a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Moves a tiled sprite's pattern, in design pixels.</summary>
    public Vector2 TileOffset { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>0 to 1; it counts only with a <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Mirrors about the node.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>Fits the sprite inside its rectangle, centred, instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The rectangle to cover, in design pixels from the node. Read only while there is a sprite.</summary>
    protected virtual Box Destination
    {
        get
        {
            var stretch = (Size ?? Sprite!.Size) / Sprite!.Size;
            return Area ?? new Box(Sprite.Bounds.Min * stretch, Sprite.Bounds.Max * stretch);
        }
    }

    protected override void Draw(Batch batch)
    {
        if (Sprite is not { } sprite)
            return;
        if (FlipX || FlipY)
            batch.Matrix = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * batch.Matrix;

        var area = KeepAspect ? Fitted(sprite.Size, Destination) : Destination;
        if (Fill != FillMode.None)
            batch.DrawFilled(sprite, area, Fill, FillAmount, Color.White, BorderScale);
        else if (Mode == SpriteMode.Tiled)
            batch.DrawTiled(sprite, area, Color.White, TileOffset);
        else if (Mode == SpriteMode.Sliced && sprite.IsSliced)
            batch.DrawSliced(sprite, area, Color.White, BorderScale);
        else
            batch.Draw(sprite, area, Color.White);
    }

    private static Box Fitted(Vector2 size, Box area) =>
        Box.Around(area.Center, size * MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y));
}
