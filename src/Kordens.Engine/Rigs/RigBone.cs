namespace Kordens.Engine.Rigs;

/// <summary>One bone of a <see cref="Rigs.Rig"/>, as of the last tick. It lies at the origin while the rig shows a skeleton without it.</summary>
public sealed class RigBone
{
    /// <summary>The skeleton that <see cref="_index"/> was looked up in: a rig may switch to another.</summary>
    private Skeleton? _indexed;

    private int _index;

    /// <summary>The bone and those above it in <see cref="_indexed"/>, from the top down.</summary>
    private int[] _chain = [];

    internal RigBone(Rig rig, string name) => (Rig, Name) = (rig, name);

    public Rig Rig { get; }

    public string Name { get; }

    /// <summary>In the space of the rig's node: what a child of that node would take as its local position.</summary>
    public Vector2 LocalPosition => LocalPositionOf(Matrix);

    /// <summary>Degrees, in the space of the rig's node.</summary>
    public float LocalRotation => LocalRotationOf(Matrix);

    /// <summary>The bone's stretch along its own axes, in the space of the rig's node.</summary>
    public Vector2 LocalScale
    {
        get
        {
            var matrix = Matrix;
            return new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        }
    }

    /// <summary>In the world, or on the canvas.</summary>
    public Vector2 Position => Rig.Node.ToWorld(LocalPosition);

    /// <summary>Degrees, in the world or on the canvas.</summary>
    public float Rotation => RotationOf(Matrix);

    /// <summary><see cref="Position"/> and <see cref="Rotation"/>, from one look at the pose.</summary>
    internal (Vector2 Position, float Rotation) Placement
    {
        get
        {
            var matrix = Matrix;
            return (Rig.Node.ToWorld(LocalPositionOf(matrix)), RotationOf(matrix));
        }
    }

    private Matrix3x2 Matrix =>
        IndexIn(Rig.Skeleton) is >= 0 and var index ? Rig.BoneMatrix(index, _chain) : Matrix3x2.Identity;

    private int IndexIn(Skeleton skeleton)
    {
        if (_indexed == skeleton)
            return _index;

        (_indexed, _index) = (skeleton, Skeleton.IndexOf(skeleton.Bones, Name));
        var chain = new List<int>();
        for (var bone = _index; bone >= 0; bone = skeleton.Parents[bone])
            chain.Insert(0, bone);
        _chain = [.. chain];
        return _index;
    }

    private Vector2 LocalPositionOf(in Matrix3x2 matrix) => matrix.Translation / Rig.PixelsPerUnit;

    private static float LocalRotationOf(in Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Angle();

    private float RotationOf(in Matrix3x2 matrix) =>
        Rig.Node.Rotation + LocalRotationOf(matrix) * Maths.Sign(Rig.Node.WorldMatrix.GetDeterminant());
}
