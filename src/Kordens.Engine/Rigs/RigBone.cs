namespace Kordens.Engine.Rigs;

/// <summary>One bone of a <see cref="Rigs.Rig"/>, as of the last tick. It lies at the origin while the rig shows a skeleton without it.</summary>
public sealed class RigBone
{
    internal RigBone(Rig rig, string name) => (Rig, Name) = (rig, name);

    public Rig Rig { get; }

    public string Name { get; }

    /// <summary>In the space of the rig's node: what a child of that node would take as its local position.</summary>
    public Vector2 LocalPosition => Matrix.Translation / Rig.PixelsPerUnit;

    /// <summary>Degrees, in the space of the rig's node.</summary>
    public float LocalRotation => new Vector2(Matrix.M11, Matrix.M12).Angle();

    /// <summary>In the world, or on the canvas.</summary>
    public Vector2 Position => Rig.Node.ToWorld(LocalPosition);

    /// <summary>Degrees, in the world or on the canvas.</summary>
    public float Rotation => Rig.Node.Rotation + LocalRotation * Maths.Sign(Rig.Node.WorldMatrix.GetDeterminant());

    private Matrix3x2 Matrix =>
        Skeleton.IndexOf(Rig.Skeleton.Bones, Name) is >= 0 and var index
            ? Rig.PresentPose.MatrixOf(index)
            : Matrix3x2.Identity;
}
