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
