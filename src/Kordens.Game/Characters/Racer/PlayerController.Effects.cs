/*
 * Gives the racer its visible and audible feedback: dust, sounds, lean and the highlight at the
 * start. Most of it branches on whether the racer is a giant, because a giant's steps, animation
 * and angle go through PowerUp while an ordinary racer's go through PlayerModel. Runner decides
 * the rest: where it is null, the tutorial variants of the smoke and roll effects play, and these
 * take no dust scale.
 */
namespace Kordens.Game.Characters;

// The dust, sounds, tilt and highlight that go with the animations.
public abstract partial class PlayerController
{
    /// <summary>Seconds for which the local player is pointed out at the start.</summary>
    private const float _timeOffOutline = 12;

    /// <summary>A giant's dust is this much larger, with as many more puffs in each burst.</summary>
    public const float GiantDustScale = 2;
    private const float GiantDustDrop = 0.6f;

    /// <summary>
    /// The angle last given to the model itself. A giant's angle is not stored here, so after that
    /// power ends the comparison in SetAngle still matches what the model shows.
    /// </summary>
    private float _oldAngle;

    private float DustScale => IsGodzilla ? GiantDustScale : 1;

    public void PlayOutLinePhase()
    {
        // Runs for rivals too, and turns their outline off; only the local racer goes on to the
        // timed part.
        PlayerModel.SetOutlineActive(IsMain());
        if (!IsMain())
            return;

        UIHpInfo?.SetDiamondHead(true, true);
        After(_timeOffOutline, EndOutlinePhase);
    }

    private void EndOutlinePhase()
    {
        PlayerModel.SetOutlineActive(false);
        UIHpInfo?.SetDiamondHead(false, false);
    }

    private void ShowTakeOff()
    {
        PlaySoundInView(SOUND_ID_CALL.SFX_JUMP);
        PuffSmoke();
    }

    private void ShowLanding(bool rolls)
    {
        // SetPlayerFall raises this flag again, so it is cleared on both kinds of landing.
        _playRoll = false;
        if (!rolls)
        {
            PuffSmoke();
            PlaySoundInView(SOUND_ID_CALL.SFX_DROP_ROLLING);
            return;
        }

        var (climbs, descends) = (Collisions.climbingSlope, Collisions.descendingSlope);
        if (Runner is null)
            Effects?.AddFX_LandingRollTutorial(Position, LayerIndex, RunBack, climbs, descends);
        else
            Effects?.AddFX_LandingRoll(Position, LayerIndex, RunBack, climbs, descends, DustScale);
        PlaySoundInView(SOUND_ID_CALL.SFX_DROP_NORMAL);
        Dispatch(this, EVENT_NAME.MASTER_ROLL);
    }

    private void PuffSmoke()
    {
        var (climbs, descends) = (Collisions.climbingSlope, Collisions.descendingSlope);
        var position = Position - new Vector2(0, IsGodzilla ? GiantDustDrop : 0);
        if (Runner is null)
            Effects?.AddFX_JumpSmokeTutorial(Position, LayerIndex, RunBack, climbs, descends);
        else
            Effects?.AddFX_JumpSmoke(position, LayerIndex, RunBack, climbs, descends, DustScale);
    }

    private void UpdateRunDust()
    {
        var dust = PlayerModel._smokeRun;
        // Without a runner, dust shows unless a tutorial instance exists and has ShowsRunDust off;
        // a missing instance counts as dusty.
        var isDusty = !IsGodzilla && (Runner is not null || TutorialInstance.Instance is not { ShowsRunDust: false });
        if (IsGodzilla)
            PowerUp.SetPlaySmokeFootStepEffectGodzilla();
        if (_animState == CharAnimState.RUN)
            dust.Node.SetActive(isDusty);

        if (_animState == CharAnimState.RUN && isDusty)
            dust.Play();
        else
            dust.Stop();
    }

    /// <summary>
    /// Passes on just these three states; in any other the giant keeps the animation it has.
    /// </summary>
    private void MirrorOnGiant(CharAnimState animState)
    {
        if (!IsGodzilla)
            return;

        if (animState == CharAnimState.RUN)
            PowerUp.SetAnimRunGodzilla();
        else if (animState == CharAnimState.JUMP)
            PowerUp.SetAnimJumpGodzilla();
        else if (animState == CharAnimState.FALL)
            PowerUp.SetAnimLandingGodzilla();
    }

    /// <summary>Leans the racer along a slope while a power drives it; otherwise it runs upright.</summary>
    private void UpdateAngleRun() => SetAngle(IsDash || IsPush || IsGodzilla ? Collisions.Tilt(RunBack) : 0);

    private void SetAngle(float angle)
    {
        // A giant skips this shortcut, since _oldAngle says nothing about the angle it was last
        // given.
        if (angle == _oldAngle && !IsGodzilla)
            return;

        if (IsGodzilla)
            PowerUp.SetGodzillaAngle(angle);
        else
            PlayerModel.Node.Rotation = _oldAngle = angle;
        if (IsBulldozerShield)
            PowerUp.SetBulldozerAngle(angle);
    }

    private void PlaySoundInView(string sound) => RaceSounds.PlayAt(Position, sound);
}
