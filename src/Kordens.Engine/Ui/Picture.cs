namespace Kordens.Engine.Ui;

/// <summary>A sprite that fills its node's frame, between its borders if it has slices.</summary>
public sealed class Picture : SpriteView, IHitShape
{
    private bool _isSolid;

    /// <summary>Whether the whole frame stops the pointer, whatever is drawn in it.</summary>
    public bool CatchesPointer { get; set; } = true;

    protected override Box Destination => Node.Frame.Rect;

    /// <summary>A new node that shows a sprite at its design size. With no sprite it shows nothing.</summary>
    public static Picture Of(Sprite? sprite) => new Node("Picture").Add(new Picture { Sprite = sprite }).AtDesignSize();

    /// <summary>A new node that is filled with one colour.</summary>
    public static Picture Solid(Color color) => new Node("Fill").Add(new Picture { Color = color, _isSolid = true });

    /// <summary>Gives the frame the size at which the present sprite was drawn.</summary>
    public Picture AtDesignSize() => this.Sized(Sprite?.Size ?? Node.Frame.Size);

    /// <summary>Makes the frame's pivot the point that the present sprite was drawn round.</summary>
    public Picture OnSpritePivot() => Sprite is { } sprite ? this.Pivoted(-sprite.Bounds.Min / sprite.Size) : this;

    protected override void Draw(Batch batch)
    {
        if (_isSolid)
            batch.Fill(Destination, Color.White);
        else
            base.Draw(batch);
    }
}
