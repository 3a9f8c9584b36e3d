namespace Kordens.Game.Characters;

/// <summary>What a racer's body shows; <see cref="CharacterAnimConfig"/> names the animations. Records store the numbers.</summary>
public enum CharAnimState
{
    IDLE,
    RUN,
    RUN_TO_WIN,
    JUMP,
    FALL,
    SWIPE,
    DIE,
    HIT_DAME,
    TAKE_TREASURE,
    WIN,
    DASH,
    ROLL,
    PUT_TREASURE,
    LOSE,
    RUN_BLAME,
    RUN_SAD,
    FALL_HOLE,
}

/// <summary>The last news of the body's animation.</summary>
public enum CharAnimStatus
{
    ANIM_STATE_PLAY,
    ANIM_STATE_END,
    ANIM_STATE_COMPLETE,
}

/// <summary>The mood of a run.</summary>
public enum TypeRun
{
    Normal,

    /// <summary>The racer has just moved up a place.</summary>
    Blame,

    /// <summary>The racer has just dropped a place.</summary>
    Sad,
}
