namespace Kordens.Game.Characters;

/// <summary>Spreads rays over the sides of the <see cref="BoxArea"/> on its node.</summary>
public abstract class RaycastController : Component
{
    private const float dstBetweenRays = 0.25f;
    private const int FewestRays = 2;

    /// <summary>The layers that block.</summary>
    public required Layers collisionMask { get; set; }

    /// <summary>How far inside the box the rays start.</summary>
    public float skinWidth { get; init; } = 0.015f;

    public BoxArea collider => field ??= Node.Require<BoxArea>();

    /// <summary>As of the start of the last move.</summary>
    public RaycastOrigins raycastOrigins { get; private set; }

    public int horizontalRayCount { get; private set; }
    public int verticalRayCount { get; private set; }
    public float horizontalRaySpacing { get; private set; }
    public float verticalRaySpacing { get; private set; }

    private Box InnerBounds => collider.Bounds.Grown(-skinWidth);

    /// <summary>Fits the rays to the present size of the box. The owner calls it before the first move of each use.</summary>
    public virtual void Initialize()
    {
        CalculateRaySpacing();
        UpdateRaycastOrigins();
    }

    public void UpdateRaycastOrigins() => raycastOrigins = new(InnerBounds);

    private void CalculateRaySpacing()
    {
        var bounds = InnerBounds;
        (horizontalRayCount, horizontalRaySpacing) = SpreadOver(bounds.Height);
        (verticalRayCount, verticalRaySpacing) = SpreadOver(bounds.Width);
    }

    private static (int Count, float Spacing) SpreadOver(float length)
    {
        var count = Math.Max(FewestRays, (int)MathF.Round(length / dstBetweenRays));
        return (count, length / (count - 1));
    }
}

/// <summary>The points that a mover's rays start from.</summary>
public readonly record struct RaycastOrigins(Box Bounds)
{
    private static readonly Vector2 SensorOffset = new(GameContant.CELL_WIDTH / 3, 0);

    public Vector2 topLeft => new(Bounds.Left, Bounds.Top);
    public Vector2 topRight => Bounds.Max;
    public Vector2 topCenter => Bounds.Center.WithY(Bounds.Top);
    public Vector2 bottomLeft => Bounds.Min;
    public Vector2 bottomRight => new(Bounds.Right, Bounds.Bottom);
    public Vector2 bottomCenter => Bounds.Center.WithY(Bounds.Bottom);
    public Vector2 sensorLeft => bottomCenter - SensorOffset;
    public Vector2 sensorRight => bottomCenter + SensorOffset;

    /// <summary>The left corner for a negative <paramref name="side"/>, otherwise the right one.</summary>
    public Vector2 BottomCorner(float side) => side < 0 ? bottomLeft : bottomRight;
}
