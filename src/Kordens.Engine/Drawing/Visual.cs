namespace Kordens.Engine.Drawing;

/// <summary>
/// Anything that is drawn. It draws itself in design pixels round its node, y up, and so works unchanged in the world,
/// where cameras sort and cull it, and below an <see cref="Overlay"/>, which draws it in tree order.
/// Overrides of the enable, disable and parent callbacks must call the base.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Design pixels in one unit of the world.</summary>
    public const float WorldPixelsPerUnit = 87.5f;

    /// <summary>Multiplies everything it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public BlendMode Blend { get; set; }

    public bool Grey { get; set; }

    /// <summary>How far it is washed to white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>In the world, a higher layer is in front whatever the orders.</summary>
    public int SortingLayer
    {
        get;
        set => field = Resorted(field, value);
    }

    /// <summary>In the world, a higher order is in front; of equal ones, the node made later.</summary>
    public int SortingOrder
    {
        get;
        set => field = Resorted(field, value);
    }

    /// <summary>Known from the moment it is enabled.</summary>
    public bool IsInCanvas { get; private set; }

    /// <summary>Design pixels in one unit of its node's space.</summary>
    public float PixelsPerUnit => IsInCanvas ? 1 : WorldPixelsPerUnit;

    /// <summary>A rectangle round all it draws, in its canvas or the world; null when it has no end.</summary>
    public Box? WorldBounds => LocalBounds?.Transformed(Matrix3x2.CreateScale(1 / PixelsPerUnit) * Node.WorldMatrix);

    internal SortingGroup? Group { get; private set; }

    /// <summary>Its place in the list of the world's visuals; -1 when it is not there.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>A rectangle round all it draws, in design pixels, to skip it out of view; null never skips it.</summary>
    protected virtual Box? LocalBounds => null;

    /// <summary>Whether it has nothing to draw this frame, which spares working out where it would draw.</summary>
    protected virtual bool IsBlank => false;

    /// <summary>Draws it with the batch's view, opacity and clip.</summary>
    public void Render(Batch batch)
    {
        if (Color.A <= 0 || IsBlank)
            return;

        // In a canvas a unit is a pixel, and a scale of one would change nothing.
        var placement = IsInCanvas ? Node.DrawMatrix : Matrix3x2.CreateScale(1 / PixelsPerUnit) * Node.DrawMatrix;
        batch.Matrix = placement * batch.View;
        if (LocalBounds is { } bounds && !batch.Shows(bounds))
            return;

        (batch.Tint, batch.Blend, batch.Grey, batch.Flash) = (Color, Blend, Grey, Flash);
        Draw(batch);
    }

    /// <summary>Gives the new layer or order, and has the world sorted again if it differs.</summary>
    private int Resorted(int old, int value)
    {
        if (old != value && WorldIndex >= 0)
            Runtime.Get<Renderer>().World.Outdate();
        return value;
    }

    /// <summary>The batch comes with this visual's matrix, tint, blend, grey and flash, and may be left changed.</summary>
    protected abstract void Draw(Batch batch);

    protected override void OnEnable() => FindPlace();

    protected override void OnDisable() => Runtime.Get<Renderer>().World.Remove(this);

    protected override void OnParentChanged()
    {
        if (IsLive)
            FindPlace();
    }

    private void FindPlace()
    {
        (IsInCanvas, Group) = (false, null);
        for (var node = Node; node is not null; node = node.Parent)
        {
            IsInCanvas |= node.Get<Overlay>() is not null;
            Group = node.Get<SortingGroup>() ?? Group;
        }

        var world = Runtime.Get<Renderer>().World;
        world.Remove(this);
        if (!IsInCanvas)
            world.Add(this);
    }
}

/// <summary>
/// Sorts the visuals on and below its node as one, so that nothing else comes between them; their own orders count
/// only among themselves. Add it before they wake. Of nested groups the outermost holds.
/// </summary>
public sealed class SortingGroup : Component
{
    private (int Layer, int Order) _place;

    public int SortingLayer
    {
        get => _place.Layer;
        set => Place((value, _place.Order));
    }

    public int SortingOrder
    {
        get => _place.Order;
        set => Place((_place.Layer, value));
    }

    /// <summary>Has the world sorted again when the group moves among its visuals.</summary>
    private void Place((int Layer, int Order) place)
    {
        if (place != _place)
            Runtime.Get<Renderer>().World.Outdate();
        _place = place;
    }
}
