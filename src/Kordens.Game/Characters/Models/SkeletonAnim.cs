namespace Kordens.Game.Characters;

/// <summary>Drives a rig that is invisible until its animation has begun.</summary>
public abstract class AppearingSkeleton : CorvelGameObject
{
    protected abstract Rig Figure { get; }

    /// <summary>Plays at once, and shows the figure after <paramref name="delayTime"/> seconds unless that is 0.</summary>
    public virtual void PlayAnimation(string AnimationName, bool looping, float delayTime)
    {
        Figure.Play(AnimationName, looping);
        if (delayTime != 0)
            DelayMethod(Appear, delayTime);
    }

    public virtual void PlayAnimationLoop(string AnimationName) => Figure.Play(AnimationName, loop: true);

    /// <summary>Calls back once, unless the node is deactivated first.</summary>
    public Routine DelayMethod(Action callback, float delay) => After(delay, callback);

    public void DisAppearNow() => Figure.Color = Color.White.WithAlpha(0);

    public void ResetAni() => Figure.Stop();

    protected void Appear() => Figure.Color = Color.White;
}

/// <summary>An appearing figure of the interface, which reports when its appearance has been replaced.</summary>
public class SkeletonAnim(Rig graphic) : AppearingSkeleton
{
    private const string DoneMessage = "Done Ani";

    public string AppearanceAimationName { get; init; } = "";

    protected override Rig Figure => graphic;

    public virtual void Initialize()
    {
        DisAppearNow();
        graphic.Ended -= AnimationState_End;
        graphic.Ended += AnimationState_End;
    }

    public virtual void AnimationState_End(string animation)
    {
        Log.Info(DoneMessage);
        if (animation == AppearanceAimationName)
            OnAnimationAppreanceEnd();
    }

    public virtual void OnAnimationAppreanceEnd() => Log.Info(DoneMessage);
}
