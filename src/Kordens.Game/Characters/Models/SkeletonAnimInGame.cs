namespace Kordens.Game.Characters;

public enum animStatus
{
    ANIM_STATE_NONE = 0,
    ANIM_STATE_PLAY = 1,
    ANIM_STATE_PAUSE = 2,
    ANIM_STATE_END = 3,
    ANIM_STATE_COMPLETE = 4,
}

/// <summary>An appearing figure of the world, whose owner can ask how far it has played.</summary>
public class SkeletonAnimInGame : AppearingSkeleton
{
    private Rig? _anim;

    public animStatus state { get; private set; }

    protected override Rig Figure => _anim ?? throw new InvalidOperationException($"{Node} was given no rig.");

    public virtual void Initialize(Rig anim)
    {
        _anim?.Ended -= StateOnEnd;
        _anim?.Completed -= StateOnComplete;
        (_anim, state) = (anim, animStatus.ANIM_STATE_NONE);
        DisAppearNow();
        anim.Ended += StateOnEnd;
        anim.Completed += StateOnComplete;
    }

    /// <summary>With no delay the figure is shown at once.</summary>
    public override void PlayAnimation(string AnimationName, bool looping, float delayTime)
    {
        // Playing ends the animation before, so the status is set afterwards.
        base.PlayAnimation(AnimationName, looping, delayTime);
        state = animStatus.ANIM_STATE_PLAY;
        if (delayTime == 0)
            Appear();
    }

    public override void PlayAnimationLoop(string AnimationName) => PlayAnimation(AnimationName, looping: true, 0);

    public void StateOnEnd(string animation) => state = animStatus.ANIM_STATE_END;

    public void StateOnComplete(string animation) => state = animStatus.ANIM_STATE_COMPLETE;

    public bool AnimIsEnd() => state == animStatus.ANIM_STATE_END;

    public bool AnimIsCompleted() => state == animStatus.ANIM_STATE_COMPLETE;

    public void SetTimeScale(float tm) => Figure.TimeScale = tm;

    public float GetTimeScale() => Figure.TimeScale;
}
