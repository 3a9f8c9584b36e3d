namespace Kordens.Game.Foundation;

/// <summary>Setters for one component of a node's placement.</summary>
public static class ExtensionHelper
{
    public static void SetPositionX(this Node node, float x) => node.Position = node.Position.WithX(x);

    public static void SetPositionY(this Node node, float y) => node.Position = node.Position.WithY(y);

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale.WithX(x);

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale.WithY(y);

    public static void SetEulerZ(this Node node, float degrees)
    {
        if (node.Rotation != degrees)
            node.Rotation = degrees;
    }

    /// <summary>Replaces the z of the rotation's quaternion, which is not an angle: 0 is upright.</summary>
    public static void SetRotationZ(this Node node, float z) => node.Rotation = WithQuaternionZ(node.Rotation, z);

    /// <inheritdoc cref="SetRotationZ"/>
    public static void SetLocalRotationZ(this Node node, float z) =>
        node.LocalRotation = WithQuaternionZ(node.LocalRotation, z);

    /// <summary>Faces the node left for a negative direction and right for any other, and scales it by <paramref name="worldScale"/>.</summary>
    public static void FlipFollowClientDirection(this Node node, float directionX, Vector2 worldScale) =>
        node.SetLocalScaleX(Maths.Sign(directionX) * MathF.Abs(node.LocalScale.X) * worldScale.X);

    /// <summary>Mirrors a node to face 1 or -1, keeping its size.</summary>
    public static void Face(this Node node, int direction) =>
        node.LocalScale = node.LocalScale.WithX(MathF.Abs(node.LocalScale.X) * direction);

    private static float WithQuaternionZ(float degrees, float z) =>
        2 * new Vector2(Maths.Direction(degrees / 2).X, z).Angle();
}
