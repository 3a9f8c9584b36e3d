namespace Kordens.Game.Characters;

// What the racer does about the pieces of the map that it touches.
public abstract partial class PlayerController
{
    /// <summary>Whether touching one of the map's jump markers asks this racer's brain for a jump.</summary>
    protected virtual bool FollowsJumpMarkers => false;

    /// <summary>Standing, and not about to be launched.</summary>
    private bool IsGrounded => Collisions.below && Velocity.Y <= 0;

    /// <summary>A racer can reach a wall in another state, as in a dash, and only then begin to run.</summary>
    private bool RunsAgainstWall => State == PlayerState.RUN && IsFacingWall();

    public void OnContact(Contact contact)
    {
        if (!isInited)
            return;

        if (contact.Phase == ContactPhase.Enter)
            Meet(contact.Other.Node);
        else if (contact.Phase == ContactPhase.Stay && IsGrounded && (HasAny(PlayerState.FALL) || RunsAgainstWall))
            UpdateCheckLanding(contact.Other.Node);
    }

    private void Meet(Node other)
    {
        if (other.Tag == GameContant.Tag_Hole)
            EnterHole(other.Get<HoleController>());
        else if (other.Tag == GameContant.Tag_JumpMarker)
            PassJumpMarker(other.Get<JumpTriger>());
        else if (IsGodzilla)
            PowerUp.CheckOnEndJumpEventGodzilla();
        UpdateCheckLanding(other);
    }

    private void PassJumpMarker(JumpTriger? marker)
    {
        if (!FollowsJumpMarkers)
            return;

        if (marker is null or { isHold: true })
            Dispatch(this, EVENT_NAME.ON_TRIGER_AI_JUMP, JumpState.Jump_Hold);
        if (marker is { isChoseWay: true })
            Dispatch(this, EVENT_NAME.ON_TRIGER_AI_JUMP, JumpState.Jump_ChoseWay);
    }

    private void UpdateCheckLanding(Node other)
    {
        if (
            other.Tag
            is not (GameContant.Tag_Ground_Platform or GameContant.Tag_Curve_Platform or GameContant.Tag_Jump_Platform)
        )
            return;

        // Brushing a wall or a platform on the way down is no landing.
        if (IsGrounded && (HasAny(PlayerState.FALL) || (IsJump() && Collisions.climbingSlope)))
            SetRunAffterJump();

        if (IsGrounded && RunsAgainstWall)
            StopAtWall();
        else if (State == PlayerState.ONLY_RUN && IsGrounded)
            SetAnimState(CharAnimState.RUN, looping: true);
        else if (HasAny(PlayerState.IDLE) && !IsFacingWall() && InRun())
            SetPlayerRun();
    }

    private bool IsFacingWall() => RunBack ? Collisions.left : Collisions.right;

    /// <summary>A block can be smashed while a racer stands at it.</summary>
    private void RunOnIfWallIsGone()
    {
        if (HasAny(PlayerState.IDLE) && directionalInput.X != 0 && !IsFacingWall() && InRun())
            SetPlayerRun();
    }

    private void StopAtWall()
    {
        SetPlayerIdle(maintainAnim: false);
        Dispatch(this, EVENT_NAME.ON_TRIGER_AI_JUMP, JumpState.Jump_Wall);
    }
}
