using static Kordens.Game.Menu.UnlockArenaAnimationController;

namespace Kordens.Tools.Checks;

/// <summary>The quest book and the arenas' padlock have the animations that the menu plays.</summary>
public sealed class MenuRigCheck : IContentCheck
{
    private static readonly RigNeeds[] Rigs =
    [
        new(UIHomeState.QuestBookRig) { Animations = [UIHomeState.ANIM_IDLE, UIHomeState.ANIM_HIGHTLIGHT] },
        new(LockRig) { Animations = [ANIM_LOCKED, ANIM_IDLE, ANIM_BURST] },
    ];

    public IEnumerable<Fault> FindFaults(IContent content) => Rigs.SelectMany(rig => rig.FindFaults());
}
