/*
 * Hides a figure until it is played and listens for its animations to end, passing on only the end
 * of the one named as its appearance.
 */
namespace Kordens.Game.Characters;

/// <summary>An appearing figure of the interface, which reports when its appearance has been replaced.</summary>
public class SkeletonAnim(Rig graphic) : AppearingSkeleton
{
    private const string DoneMessage = "Done Ani";

    public string AppearanceAimationName { get; init; } = "";

    protected override Rig Figure => graphic;

    public virtual void Initialize()
    {
        DisAppearNow();
        // Removed first, so that initializing again doesn't make each end report twice.
        graphic.Ended -= AnimationState_End;
        graphic.Ended += AnimationState_End;
    }

    public virtual void AnimationState_End(string animation)
    {
        Log.Info(DoneMessage);
        // The end of another animation is only logged.
        if (animation == AppearanceAimationName)
            OnAnimationAppreanceEnd();
    }

    public virtual void OnAnimationAppreanceEnd() => Log.Info(DoneMessage);
}
