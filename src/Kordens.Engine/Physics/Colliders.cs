namespace Kordens.Engine.Physics;

/// <summary>A rectangle that turns with its node.</summary>
public sealed class BoxArea : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override Shape BuildShape(in Matrix3x2 world) => Shape.OfBox(Box.Around(Offset, Size), world);
}

/// <summary>A circle; under an uneven scale it takes the larger factor.</summary>
public sealed class CircleArea : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape BuildShape(in Matrix3x2 world)
    {
        var scale = Vector2.Abs(Node.WorldScale);
        return new(Radius * MathF.Max(scale.X, scale.Y), Vector2.Transform(Offset, world));
    }
}

/// <summary>A rectangle whose two shorter sides are rounded off to half circles.</summary>
public sealed class CapsuleArea : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(1, 2);

    private protected override Shape BuildShape(in Matrix3x2 world)
    {
        var half = Vector2.Abs(Size * Node.WorldScale) / 2;
        var radius = MathF.Min(half.X, half.Y);
        var reach = (half - new Vector2(radius)).Rotated(Node.Rotation);
        var center = Vector2.Transform(Offset, world);
        return new(radius, center - reach, center + reach);
    }
}

/// <summary>A straight line of no thickness, solid from both sides.</summary>
public sealed class EdgeLine : Collider
{
    public Vector2 From
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 To
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.UnitX;

    private protected override Shape BuildShape(in Matrix3x2 world) =>
        new(radius: 0, Vector2.Transform(From + Offset, world), Vector2.Transform(To + Offset, world));
}
