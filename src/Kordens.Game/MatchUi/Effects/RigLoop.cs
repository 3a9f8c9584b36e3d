namespace Kordens.Game.MatchUi;

/// <summary>Loops an animation of its node's rig whenever the node is activated, after an opening one if there is any.</summary>
public sealed class RigLoop(string loop, string? opening = null) : Component
{
    protected override void OnEnable()
    {
        var rig = Node.Require<Rig>();
        rig.Reset();
        if (opening is not null)
            rig.Play(opening);
        rig.Queue(loop, loop: true);
    }
}
