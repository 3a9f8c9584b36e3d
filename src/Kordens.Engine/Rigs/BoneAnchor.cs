namespace Kordens.Engine.Rigs;

/// <summary>Keeps its node on a bone of a rig, wherever the node hangs in the tree.</summary>
public sealed class BoneAnchor : Component
{
    /// <summary>Null while it follows nothing.</summary>
    public RigBone? Bone { get; private set; }

    public bool FollowsRotation { get; set; } = true;

    /// <summary>Jumps to the bone and stays there. False, and it follows nothing, when the rig has no such bone.</summary>
    public bool Follow(Rig rig, string bone)
    {
        Bone = rig.FindBone(bone);
        ResumeTicks();
        MoveToBone();
        Node.Snap();
        return Bone is not null;
    }

    public void Release() => Bone = null;

    protected override void OnLateUpdate()
    {
        // Nothing but another Follow gives it a bone to move to again.
        if (Bone is not { Rig.IsDestroyed: false })
            PauseTicks();
        MoveToBone();
    }

    private void MoveToBone()
    {
        if (Bone is not { Rig.IsDestroyed: false } bone)
            return;

        if (!FollowsRotation)
        {
            Node.Position = bone.Position;
            return;
        }
        var (position, rotation) = bone.Placement;
        Node.Position = position;
        Node.Rotation = rotation;
    }
}
