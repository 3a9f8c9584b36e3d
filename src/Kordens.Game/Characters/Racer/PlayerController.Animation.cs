/*
 * Chooses what the racer's rig plays and reacts when an animation finishes. SetAnimState is the
 * way in for a change of state: it handles landings and take-offs, may swap a run for a roll or a
 * taunt, and otherwise hands over to SetAnimation, which drives the rig and restarts the clock.
 * The rig's events write _animStatus, and UpdateAnimation reads it to leave a hit, a roll or a
 * treasure drop. Those follow-ups need ListenToModel to have run.
 */
namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    private const float TauntChance = 0.3f;
    private const float ShortestTaunt = 2.5f;
    private const float LongestTaunt = 5;

    private CharAnimState _animState;
    private CharAnimStatus _animStatus;

    /// <summary>Seconds since the animation began.</summary>
    private float _timePlayTest;

    // The animation that a hit interrupted.
    private CharAnimState _oldAnimState;
    private bool _oldLoopAnim;

    private bool _playRoll;

    /// <summary>The taunt that plays.</summary>
    private TypeRun _typeRun;

    /// <summary>The taunt that the last change of place calls for, until it has been played.</summary>
    private TypeRun _typeTroll;
    private float _timeRunTroll;

    protected Rig BodyRig => PlayerModel._characterAnim;

    public void SetAnimState(CharAnimState animState, bool looping, bool force = false, float timeScale = 1)
    {
        Record(enumCharEvent.SET_ANIM_STATE, (int)animState, looping, force, timeScale);
        if (animState == _animState && !force)
            return;

        _typeRun = TypeRun.Normal;
        var isLanding = animState == CharAnimState.RUN && _animState == CharAnimState.FALL;
        var rolls = isLanding && _playRoll && _timeFall <= 0;
        if (isLanding)
            ShowLanding(rolls);
        else if (animState == CharAnimState.JUMP)
            ShowTakeOff();
        MirrorOnGiant(animState);

        // A landing that rolls is kept as ROLL although RUN was asked for. UpdateAnimation asks
        // for RUN again once the roll completes, and that passes the repeat check above because
        // ROLL differs from RUN.
        _animState = rolls ? CharAnimState.ROLL : animState;
        UpdateRunDust();
        // A taunt has started its own animation by now, and falling through would replace it with
        // the plain run.
        if (_animState == CharAnimState.RUN && TryTaunt())
            return;

        if (rolls)
            SetAnimation(_animState, looping: false, timeScale: 1);
        else
            SetAnimation(_animState, looping || animState == CharAnimState.TAKE_TREASURE, timeScale);
        if (!IsGodzilla && !HasAny(PlayerState.DESTROY))
            PlayerModel.ResetAnim();
    }

    /// <summary>Plays the animation of a state, without entering that state.</summary>
    public virtual void SetAnimation(CharAnimState animState, bool looping, float timeScale)
    {
        Record(enumCharEvent.SET_ANIMATION, (int)animState, looping, timeScale);
        BodyRig.TimeScale = timeScale;
        // Play comes before the status is written, so an end event raised during the call for the
        // replaced animation cannot mark the new one as ended.
        BodyRig.Play(CharacterAnimConfig.CharacterAnim(animState, RunBack), looping);
        (_timePlayTest, _animStatus) = (0, CharAnimStatus.ANIM_STATE_PLAY);
    }

    public void SetDefaultAnim()
    {
        (_animState, State) = (CharAnimState.IDLE, PlayerState.IDLE);
        SetAnimation(CharAnimState.IDLE, looping: true, timeScale: 1);
        Dispatch(this, EVENT_NAME.MASTER_IDLE);
    }

    /// <summary>Gloats or sulks for a few seconds of the run.</summary>
    public void SetTrollAnim(TypeRun typeRun)
    {
        Record(enumCharEvent.SET_TROLL_ANIM, (int)typeRun);
        (_typeRun, _typeTroll) = (typeRun, TypeRun.Normal);
        _timeRunTroll = Dice.Game.Range(ShortestTaunt, LongestTaunt);
        // TypeRun.Normal only clears the taunts and leaves the rig as it is; anything else but Sad
        // plays RUN_BLAME.
        if (typeRun != TypeRun.Normal)
            SetAnimation(
                typeRun == TypeRun.Sad ? CharAnimState.RUN_SAD : CharAnimState.RUN_BLAME,
                looping: true,
                timeScale: 1
            );
    }

    /// <summary>Holds one pose of a state's animation, from 0 (its start) to 1 (its end).</summary>
    public void SetAnimToFrame(CharAnimState animState, float fProgress) =>
        BodyRig.Hold(CharacterAnimConfig.CharacterAnim(animState, RunBack), fProgress);

    public void ResumeCharacterSkeletonAnim() => BodyRig.TimeScale = 1;

    private void UpdateAnimation(float timeUpdate)
    {
        _timePlayTest += timeUpdate;
        if (_animStatus != CharAnimStatus.ANIM_STATE_COMPLETE)
            return;

        if (_animState == CharAnimState.HIT_DAME)
            SetAnimState(_oldAnimState, _oldLoopAnim);
        else if (_animState == CharAnimState.ROLL)
            SetAnimState(CharAnimState.RUN, looping: true);
        else if (_animState == CharAnimState.PUT_TREASURE && _timePlayTest > ShortestTreasureDrop)
            LeaveTreasure();
    }

    private void PlayHitReaction(bool force)
    {
        // A second hit during the reaction must not store HIT_DAME as the state to go back to, or
        // UpdateAnimation would ask for HIT_DAME again and be ignored as a repeat.
        if (_animState != CharAnimState.HIT_DAME)
            (_oldAnimState, _oldLoopAnim) = (_animState, BodyRig.IsLooping);
        SetAnimState(CharAnimState.HIT_DAME, looping: false, force);
    }

    private bool TryTaunt()
    {
        // A lost draw keeps _typeTroll, so the next entry into RUN draws again; a won one clears
        // it in SetTrollAnim.
        if (_typeTroll == TypeRun.Normal || !Dice.Game.Chance(TauntChance))
            return false;
        SetTrollAnim(_typeTroll);
        return true;
    }

    private void UpdateTaunt(float timeUpdate)
    {
        // The clock runs only during a taunt: with 0.01 s left, a step of 0.02 gives -0.01 and
        // ends it.
        if (_typeRun == TypeRun.Normal || (_timeRunTroll -= timeUpdate) > 0)
            return;

        _typeRun = TypeRun.Normal;
        // After TryTaunt _animState is already RUN, so SetAnimState would ignore an unforced
        // request; the rig is driven directly.
        SetAnimation(CharAnimState.RUN, looping: true, timeScale: 1);

        // Not while a bumper carries the racer up, or its rise would be taken for a fall.
        if (State == PlayerState.RUN)
            SetPlayerRun();
    }

    private void ListenToModel()
    {
        // Handlers add up, so a second call without StopListeningToModel would run each of them
        // twice per event.
        BodyRig.Completed += StateOnComplete;
        BodyRig.Ended += StateOnEnd;
        BodyRig.EventRaised += OnHandleEvent;
    }

    private void StopListeningToModel()
    {
        BodyRig.Completed -= StateOnComplete;
        BodyRig.Ended -= StateOnEnd;
        BodyRig.EventRaised -= OnHandleEvent;
    }

    private void StateOnComplete(string animation) => _animStatus = CharAnimStatus.ANIM_STATE_COMPLETE;

    private void StateOnEnd(string animation) => _animStatus = CharAnimStatus.ANIM_STATE_END;
}
