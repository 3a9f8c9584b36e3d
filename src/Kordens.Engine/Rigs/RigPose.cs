using System.Runtime.InteropServices;

namespace Kordens.Engine.Rigs;

/// <summary>A skeleton at one moment: how far each bone is from rest, and what each slot shows.</summary>
internal sealed class RigPose(Skeleton skeleton)
{
    private readonly float[] _values = new float[Channels.OfSlot(skeleton.Bones.Length, skeleton.Slots.Length)];
    private readonly int[] _pictures = new int[skeleton.Slots.Length];
    private readonly Matrix3x2[] _bones = new Matrix3x2[skeleton.Bones.Length];

    public Skeleton Skeleton => skeleton;

    private int FirstAlpha => Channels.OfSlot(_bones.Length, 0);

    /// <summary>Takes the clip's pose at a time; the rest pose when there is no clip.</summary>
    public void Sample(Clip? clip, float time)
    {
        Rest();
        if (clip is null)
            return;

        foreach (var curve in CollectionsMarshal.AsSpan(clip.Curves))
            _values[curve.Channel] = curve.At(time);
        foreach (ref readonly var swap in CollectionsMarshal.AsSpan(clip.Swaps))
        {
            if (swap.Time <= time)
                _pictures[swap.Slot] = swap.Picture;
        }
    }

    /// <summary>Moves back towards an earlier pose: 0 changes nothing, 1 arrives there. Pictures do not blend.</summary>
    public void BlendTowards(RigPose earlier, float amount)
    {
        for (var bone = 0; bone < _bones.Length; bone++)
        {
            // Wind the angle to the nearer side, so that a finished somersault is not undone backwards.
            var turn = Channels.OfBone(bone) + Channels.Rotation;
            _values[turn] = earlier._values[turn] + Maths.Turn(earlier._values[turn], _values[turn]);
        }
        for (var i = 0; i < _values.Length; i++)
            _values[i] = float.Lerp(_values[i], earlier._values[i], amount);
    }

    public void CopyTo(RigPose other) => _values.CopyTo(other._values, 0);

    /// <summary>Works out where the bones are, for <see cref="MatrixOf"/>.</summary>
    public void PlaceBones(Skin skin)
    {
        var origin = Matrix3x2.CreateScale(skeleton.Scale);
        var parents = skeleton.Parents;
        for (var i = 0; i < _bones.Length; i++)
        {
            var parent = parents[i];
            _bones[i] =
                Place(skin.Rest[i], _values.AsSpan(Channels.OfBone(i))) * (parent < 0 ? origin : _bones[parent]);
        }
    }

    /// <summary>A bone in its parent's space: where its skin puts it, moved by a pose's numbers for it.</summary>
    private static Matrix3x2 Place(in Pose rest, ReadOnlySpan<float> offset) =>
        Maths.Placement(
            rest.Position + new Vector2(offset[Channels.X], offset[Channels.Y]),
            rest.Rotation + offset[Channels.Rotation],
            rest.Scale * new Vector2(offset[Channels.ScaleX], offset[Channels.ScaleY])
        );

    /// <summary>
    /// Where one bone of this skeleton lies at a moment of a clip, worked out along its chain alone: the very matrix
    /// that sampling, blending and placing the whole pose would give it.
    /// </summary>
    /// <param name="chain">The bone and those above it, from the top down.</param>
    /// <param name="earlier">The pose to blend back towards, by <paramref name="amount"/>; null for none.</param>
    public static Matrix3x2 PlaceChain(
        Skeleton skeleton,
        Skin skin,
        (Clip? Clip, float Time) moment,
        RigPose? earlier,
        float amount,
        ReadOnlySpan<int> chain
    )
    {
        var rest = skeleton.RestPose._values;
        Span<float> offset = stackalloc float[Channels.PerBone];
        var matrix = Matrix3x2.CreateScale(skeleton.Scale);
        foreach (var bone in chain)
        {
            for (var axis = 0; axis < Channels.PerBone; axis++)
            {
                var channel = Channels.OfBone(bone) + axis;
                var value = moment.Clip?.CurveOf(channel) is { } curve ? curve.At(moment.Time) : rest[channel];
                if (earlier is not null)
                {
                    var was = earlier._values[channel];
                    if (axis == Channels.Rotation)
                        value = was + Maths.Turn(was, value);
                    value = float.Lerp(value, was, amount);
                }
                offset[axis] = value;
            }
            matrix = Place(skin.Rest[bone], offset) * matrix;
        }
        return matrix;
    }

    /// <summary>From a bone's space to the rig's design pixels.</summary>
    public Matrix3x2 MatrixOf(int bone) => _bones[bone];

    public int PictureOf(int slot) => _pictures[slot];

    public float AlphaOf(int slot) => Maths.Clamp01(_values[FirstAlpha + slot]);

    private void Rest()
    {
        var rest = skeleton.RestPose;
        rest._values.CopyTo(_values, 0);
        rest._pictures.CopyTo(_pictures, 0);
    }

    /// <summary>The rest pose of a skeleton: every bone where its skin puts it, every slot opaque with its own picture.</summary>
    internal static RigPose AtRest(Skeleton skeleton)
    {
        var pose = new RigPose(skeleton);
        Array.Fill(pose._values, 1);
        for (var bone = 0; bone < pose._bones.Length; bone++)
            Array.Clear(pose._values, Channels.OfBone(bone), Channels.ScaleX);
        for (var slot = 0; slot < pose._pictures.Length; slot++)
            pose._pictures[slot] = skeleton.Slots[slot].Picture;
        return pose;
    }
}
