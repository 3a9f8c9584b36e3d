namespace Kordens.Engine.Ui;

/// <summary>A sprite that fills its node's frame, between its borders if it has slices.</summary>
public sealed class Picture : SpriteView, IHitShape
{
    private bool _isSolid;

    /// <summary>A cover may fall short of the window's edges by this much and still hide every pixel.</summary>
    private const float CoverSlack = 0.01f;

    /// <summary>Whether the whole frame stops the pointer, whatever is drawn in it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>
    /// Whether its sprite has no see-through pixel; set it before the picture is switched on. While such a picture
    /// covers the whole window at full opacity, the graphics device is spared all that is drawn before its canvas.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>The opaque pictures that are switched on.</summary>
    internal static List<Picture> Opaque => Runtime.Get<OpaqueList>();

    protected override Box Destination => Node.Frame.Rect;

    /// <summary>A new node that shows a sprite at its design size. With no sprite it shows nothing.</summary>
    public static Picture Of(Sprite? sprite) => new Node("Picture").Add(new Picture { Sprite = sprite }).AtDesignSize();

    /// <summary>A new node that is filled with one colour.</summary>
    public static Picture Solid(Color color) => new Node("Fill").Add(new Picture { Color = color, _isSolid = true });

    /// <summary>Gives the frame the size at which the present sprite was drawn.</summary>
    public Picture AtDesignSize() => this.Sized(Sprite?.Size ?? Node.Frame.Size);

    /// <summary>Makes the frame's pivot the point that the present sprite was drawn round.</summary>
    public Picture OnSpritePivot() => Sprite is { } sprite ? this.Pivoted(-sprite.Bounds.Min / sprite.Size) : this;

    /// <summary>Whether this frame it is drawn by <paramref name="canvas"/> over every pixel of the window, unclipped and opaque.</summary>
    internal bool CoversWindow(Canvas canvas)
    {
        var isDrawnWhole = Fill == FillMode.None && Mode != SpriteMode.Tiled && !KeepAspect;
        if (
            !isDrawnWhole
            || Sprite is not { } sprite
            || !HasImage(sprite)
            || Color.A < 1
            || Blend != BlendMode.Normal
            || !IsUnclippedIn(canvas)
            || Ui.Group.Combined(Node).Alpha < 1
        )
            return false;

        var mirror = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var matrix = mirror * Node.DrawMatrix * Screen.CanvasToPixels;
        var covered = Destination.Transformed(matrix);
        var isUpright = matrix.M12 == 0 && matrix.M21 == 0;
        return isUpright
            && covered.Min.X <= CoverSlack
            && covered.Min.Y <= CoverSlack
            && covered.Max.X >= Screen.Size.X - CoverSlack
            && covered.Max.Y >= Screen.Size.Y - CoverSlack;
    }

    protected override void Draw(Batch batch)
    {
        if (_isSolid)
            batch.Fill(Destination, Color.White);
        else
            base.Draw(batch);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsOpaque)
            Opaque.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsOpaque)
            Opaque.Remove(this);
    }

    /// <summary>Whether a frame would show some of it: until then nothing is drawn in its place.</summary>
    private bool HasImage(Sprite sprite)
    {
        var form = Grey ? SpriteForm.Grey : SpriteForm.Normal;
        foreach (var image in sprite.Images)
        {
            if (image.IsReady && image.Form == form)
                return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="canvas"/> is the one that draws it, with no clipping frame on the way.</summary>
    private bool IsUnclippedIn(Canvas canvas)
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (Frame.Of(node) is { Clips: true })
                return false;
            if (node.Get<Canvas>() is { } owner)
                return owner == canvas;
        }
        return false;
    }

    private sealed class OpaqueList : List<Picture>;
}
