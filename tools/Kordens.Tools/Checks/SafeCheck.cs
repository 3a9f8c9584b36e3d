namespace Kordens.Tools.Checks;

/// <summary>The safe has the animations whose ends move the search on to the match.</summary>
public sealed class SafeCheck : IContentCheck
{
    private static readonly RigNeeds Safe = new(FindMatchLayout.SafeRig)
    {
        Animations =
        [
            GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN,
            GameContant.ANIM_SAFE_IRON_ANIMATION_OPEN_HOLD,
            GameContant.ANIM_SAFE_IRON_ANIMATION_CLOSE,
            GameContant.ANIM_SAFE_IRON_ANIMATION_IDLE,
        ],
    };

    public IEnumerable<Fault> FindFaults(IContent content) => Safe.FindFaults();
}
