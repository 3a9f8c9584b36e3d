/*
 * Places something by position, rotation and scale, and blends two such placements into one
 * between them.
 */
namespace Kordens.Engine.Scenes;

internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public Matrix3x2 Matrix => Maths.Placement(Position, Rotation, Scale);

    public static Pose Blend(Pose from, Pose to, float t)
    {
        // Turning round is a flip, not a squeeze through zero.
        var flips = from.Scale.X * to.Scale.X < 0 || from.Scale.Y * to.Scale.Y < 0;
        // Counted back from the target, so that t = 1 gives its rotation exactly.
        return new(
            Vector2.Lerp(from.Position, to.Position, t),
            to.Rotation - Maths.Turn(from.Rotation, to.Rotation) * (1 - t),
            flips ? to.Scale : Vector2.Lerp(from.Scale, to.Scale, t)
        );
    }
}
