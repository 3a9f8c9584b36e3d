namespace Kordens.Game.Characters;

/// <summary>A racer's actions. Match records store the numbers, and the names are keys on the event bus.</summary>
public enum enumCharEvent
{
    NONE = 0,
    SET_TIME_AI_TOUCH = 1,
    START_TRACKING_AI = 2,
    RESET_ALL_STATE = 3,
    SWITCH_MAIN_CONTROL_INDEX = 4,
    MAIN_CHARACTER_DEPLOY_CARD = 5,
    CHANGE_CAMERA_FOLLOW_CHAR = 6,
    SET_START_RUN = 7,
    SET_RUN_BACK = 8,
    TAP_REBORN = 9,
    TAP_TAKE_TREASURE = 10,
    SET_PLAYER_RUN = 11,
    ON_JUMP_INPUT_DOWN = 12,
    ON_JUMP_INPUT_UP = 13,
    CHARACTER_DEPLOY_CARD = 14,
    SET_PLAYER_IDLE = 15,
    SET_PLAYER_FALL = 16,
    SET_PLAYER_REBORN = 17,
    SET_PLAYER_DESTROY = 18,
    SET_PLAYER_TAKE_TREASURE = 19,
    SET_PLAYER_ENDING = 20,
    SET_PLAYER_RUN_TO_WIN = 21,
    SET_PLAYER_PUT_TREASURE = 22,
    SET_PLAYER_FALL_HOLE = 23,
    SET_PLAYER_WINING = 24,
    SET_PLAYER_HIT_DAME = 25,
    SET_PLAYER_WAITE_REBORN = 26,
    UPDATE_POSITION = 27,
    SET_TROLL_ANIM = 28,
    SET_ANIM_STATE = 29,
    INJUN_DAMAGE = 30,
    INJUN_DAMAGE_DPS = 31,
    UPDATE_HP = 32,
    SET_END_RAKING = 33,
    SET_ANIMATION = 34,
    CHANGE_POSITION = 35,
}

/// <summary>What a recorded change of movement is about.</summary>
public enum enumChangePosition
{
    All,
    Position,
    Direction,
    Speed,
    Velocity,
}

public static class CHAR_EVENT
{
    /// <summary>Seconds that one tap takes off the wait at the treasure.</summary>
    public const float TimeCountPerTap = 0.2f;

    /// <summary>Seconds between two recorded samples of a position.</summary>
    public const float TIME_SYNC_POSITION = 0.05f;

    /// <summary>Sent to all with true when a racer starts to take the treasure, and with false when it runs back.</summary>
    public const string ShowTreasureSmoke = "ShowSmoke_MocDo";
}
