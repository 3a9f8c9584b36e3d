namespace Kordens.Game.Tutorial;

/// <summary>Keeps its node on a bone of the rig that it hangs from: place, turn and stretch.</summary>
public sealed class BoneFollower : Component
{
    private RigBone? _bone;

    public required Rig Rig { get; init; }

    public required string BoneName { get; init; }

    protected override void OnLateUpdate()
    {
        if ((_bone ??= Rig.FindBone(BoneName)) is not { } bone)
            return;
        Node.LocalPosition = bone.LocalPosition;
        Node.LocalRotation = bone.LocalRotation;
        Node.LocalScale = bone.LocalScale;
    }
}
