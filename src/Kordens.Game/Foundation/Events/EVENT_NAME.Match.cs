namespace Kordens.Game.Foundation;

public static partial class EVENT_NAME
{
    // Match start-up, in-match interface and result screen

    /// <summary>Carries (int step).</summary>
    public const string SET_INIT_STEP = nameof(SET_INIT_STEP);
    public const string SET_INIT_BG_STEP = nameof(SET_INIT_BG_STEP);
    public const string WATING_INT_UI_INGAME = nameof(WATING_INT_UI_INGAME);

    /// <summary>Carries (bool val).</summary>
    public const string LOCK_CONTROL_HP = nameof(LOCK_CONTROL_HP);

    /// <summary>Carries (bool val, StateCard stateCard).</summary>
    public const string LOCK_CONTROL_CARD = nameof(LOCK_CONTROL_CARD);

    /// <summary>Carries (int value).</summary>
    public const string PLAYER_KNOCK_OUT = nameof(PLAYER_KNOCK_OUT);

    /// <summary>Carries (Node).</summary>
    public const string HAVE_CHANGE_RANK = nameof(HAVE_CHANGE_RANK);
    public const string HAVE_CHANGE_MY_RANK = nameof(HAVE_CHANGE_MY_RANK);
    public const string START_SHOW_TIME_OUT = nameof(START_SHOW_TIME_OUT);

    /// <summary>Carries (int rank, ICharacter player).</summary>
    public const string ENDING_RANKING = nameof(ENDING_RANKING);
    public const string SHOW_RESULT_SCREEN = nameof(SHOW_RESULT_SCREEN);
    public const string FORCE_OUT_GAME = nameof(FORCE_OUT_GAME);
    public const string CHANGE_RESOLUTION_HP = nameof(CHANGE_RESOLUTION_HP);
    public const string PLAYER_RESUME_GAME = nameof(PLAYER_RESUME_GAME);
    public const string PLAYER_BEING_KICKED_GAME = nameof(PLAYER_BEING_KICKED_GAME);
    public const string HIDE_UI_BACK_TO_MENU = nameof(HIDE_UI_BACK_TO_MENU);

    /// <summary>Carries (Vector2 pos, string clip, float volume).</summary>
    public const string PLAY_SOUND_IN_VIEW = nameof(PLAY_SOUND_IN_VIEW);
    public const string UPDATE_REWARD_INSTANTLY = nameof(UPDATE_REWARD_INSTANTLY);
    public const string SHOW_TROPHY_REWARD = nameof(SHOW_TROPHY_REWARD);
    public const string SHOW_CHEST_REWARD = nameof(SHOW_CHEST_REWARD);
    public const string SHOW_PLAY_AGAIN = nameof(SHOW_PLAY_AGAIN);
    public const string HIDE_COIN_REWARD = nameof(HIDE_COIN_REWARD);
    public const string HIDE_TROPHY_REWARD = nameof(HIDE_TROPHY_REWARD);
    public const string TROPHY_FLY_END = nameof(TROPHY_FLY_END);
    public const string SHOW_COIN_REWARD = nameof(SHOW_COIN_REWARD);
    public const string HIDE_CHEST_REWARD = nameof(HIDE_CHEST_REWARD);
    public const string HIDE_PLAY_AGAIN = nameof(HIDE_PLAY_AGAIN);
    public const string EFF_SAFE_IRON_COLLECT_COIN_PHASE_1_DONE = nameof(EFF_SAFE_IRON_COLLECT_COIN_PHASE_1_DONE);

    // Powers, HP bars and effects
    public const string EFFECT_STUN_STAR = nameof(EFFECT_STUN_STAR);

    /// <summary>Carries (bool val).</summary>
    public const string SHOW_TIME_SHIELD = nameof(SHOW_TIME_SHIELD);

    /// <summary>Carries (bool val).</summary>
    public const string SHOW_HEALING_SHIELD = nameof(SHOW_HEALING_SHIELD);

    /// <summary>Carries (bool val).</summary>
    public const string SHOW_GODZILLA = nameof(SHOW_GODZILLA);

    /// <summary>Carries (float per).</summary>
    public const string UPDATE_SHOW_TIME = nameof(UPDATE_SHOW_TIME);
    public const string UPDATE_SHOW_HEALING_SHIELD = nameof(UPDATE_SHOW_HEALING_SHIELD);
    public const string UPDATE_SHOW_GODZILLA = nameof(UPDATE_SHOW_GODZILLA);

    /// <summary>Carries (float tm).</summary>
    public const string ADD_TIME_SHIELD = nameof(ADD_TIME_SHIELD);
    public const string FX_SHIELD = nameof(FX_SHIELD);
    public const string FX_HEALING_SHIELD = nameof(FX_HEALING_SHIELD);
    public const string FX_PUSH = nameof(FX_PUSH);
    public const string FX_DASH = nameof(FX_DASH);
    public const string FX_SHIELD_EXPLOSION = nameof(FX_SHIELD_EXPLOSION);

    // Collider relays: aimed at the relay; the first value is a ColliderEvent

    /// <summary>Carries (ColliderEvent, Node other).</summary>
    public const string COLLIDER_TRIGER_ENTER = nameof(COLLIDER_TRIGER_ENTER);

    /// <summary>Carries (ColliderEvent, Node other).</summary>
    public const string COLLIDER_TRIGER_STAY = nameof(COLLIDER_TRIGER_STAY);

    /// <summary>Carries (ColliderEvent, Node other).</summary>
    public const string COLLIDER_TRIGER_EXIT = nameof(COLLIDER_TRIGER_EXIT);

    /// <summary>Carries (ColliderEvent, string tag).</summary>
    public const string COLLIDER_TRIGER_PLAYER_ENTER = nameof(COLLIDER_TRIGER_PLAYER_ENTER);

    /// <summary>Carries (ColliderEvent, Collider other).</summary>
    public const string COLLIDER_TRIGER_PLAYER_STAY = nameof(COLLIDER_TRIGER_PLAYER_STAY);

    /// <summary>Carries (ColliderEvent, string tag).</summary>
    public const string COLLIDER_TRIGER_PLAYER_EXIT = nameof(COLLIDER_TRIGER_PLAYER_EXIT);

    /// <summary>Carries (ColliderEvent, int objID).</summary>
    public const string COLLIDER_TRIGER_TRAP_ENTER = nameof(COLLIDER_TRIGER_TRAP_ENTER);

    /// <summary>Carries (ColliderEvent, int objID).</summary>
    public const string COLLIDER_TRIGER_TRAP_STAY = nameof(COLLIDER_TRIGER_TRAP_STAY);

    /// <summary>Carries (ColliderEvent, ObstacleController _obstacle).</summary>
    public const string COLLIDER_TRIGER_OBSTACLE_ENTER = nameof(COLLIDER_TRIGER_OBSTACLE_ENTER);

    /// <summary>Carries (ColliderEvent, Node other, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_ENTER_WITH_SELF = nameof(COLLIDER_TRIGER_ENTER_WITH_SELF);

    /// <summary>Carries (ColliderEvent, int otherId, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_ENTER_OBSTACLE_WITH_SELF = nameof(COLLIDER_TRIGER_ENTER_OBSTACLE_WITH_SELF);

    /// <summary>Carries (ColliderEvent, string tag, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_ENTER_PLAYER_WITH_SELF = nameof(COLLIDER_TRIGER_ENTER_PLAYER_WITH_SELF);

    /// <summary>Carries (ColliderEvent, string tag, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_STAY_PLAYER_WITH_SELF = nameof(COLLIDER_TRIGER_STAY_PLAYER_WITH_SELF);

    /// <summary>Carries (ColliderEvent, int otherId, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_STAY_OBSTACLE_WITH_SELF = nameof(COLLIDER_TRIGER_STAY_OBSTACLE_WITH_SELF);

    /// <summary>Carries (ColliderEvent, Node other, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_EXIT_WITH_SELF = nameof(COLLIDER_TRIGER_EXIT_WITH_SELF);

    /// <summary>Carries (ColliderEvent, string tag, CheckerCollider relay).</summary>
    public const string COLLIDER_TRIGER_EXIT_PLAYER_WITH_SELF = nameof(COLLIDER_TRIGER_EXIT_PLAYER_WITH_SELF);
    public const string COLLIDER_TRIGER_TRAP_EXIT = nameof(COLLIDER_TRIGER_TRAP_EXIT);
    public const string COLLIDER_TRIGER_OBSTACLE_STAY = nameof(COLLIDER_TRIGER_OBSTACLE_STAY);
    public const string COLLIDER_TRIGER_OBSTACLE_EXIT = nameof(COLLIDER_TRIGER_OBSTACLE_EXIT);
    public const string COLLIDER_TRIGER_STAY_WITH_SELF = nameof(COLLIDER_TRIGER_STAY_WITH_SELF);
    public const string COLLIDER_TRIGER_EXIT_OBSTACLE_WITH_SELF = nameof(COLLIDER_TRIGER_EXIT_OBSTACLE_WITH_SELF);

    // Bots: aimed at the racer
    public const string RESET_ACTION_JUMP = nameof(RESET_ACTION_JUMP);

    /// <summary>Carries (JumpState state).</summary>
    public const string ON_TRIGER_AI_JUMP = nameof(ON_TRIGER_AI_JUMP);

    /// <summary>Carries (JumpState state, AIJumpMarker marker).</summary>
    public const string ON_TRIGER_AI_JUMP_TO_POS = nameof(ON_TRIGER_AI_JUMP_TO_POS);

    /// <summary>Carries (int state).</summary>
    public const string BOT_FEAR_DETECT = nameof(BOT_FEAR_DETECT);

    /// <summary>Carries (int ranking).</summary>
    public const string CHANGE_AI_RANK = nameof(CHANGE_AI_RANK);

    /// <summary>Carries (int).</summary>
    public const string TRIGER_NEAR_TRAP = nameof(TRIGER_NEAR_TRAP);
    public const string TRIGER_NEAR_PLAYER = nameof(TRIGER_NEAR_PLAYER);
    public const string SET_BOT_ITEM_RATE = nameof(SET_BOT_ITEM_RATE);

    // Pets: aimed at their master
    public const string MASTER_IDLE = nameof(MASTER_IDLE);
    public const string MASTER_RUN = nameof(MASTER_RUN);

    /// <summary>Carries (Vector2 masterVelocity).</summary>
    public const string MASTER_JUMP = nameof(MASTER_JUMP);
    public const string MASTER_WIN = nameof(MASTER_WIN);
    public const string MASTER_LOSE = nameof(MASTER_LOSE);
    public const string MASTER_TAKE_TREASURE = nameof(MASTER_TAKE_TREASURE);
    public const string MASTER_DIE = nameof(MASTER_DIE);

    /// <summary>Carries (Vector2 rebornPos).</summary>
    public const string MASTER_REBORN = nameof(MASTER_REBORN);
    public const string MASTER_ROLL = nameof(MASTER_ROLL);

    /// <summary>Carries (Vector2).</summary>
    public const string MASTER_UPDATE_VELOCITY = nameof(MASTER_UPDATE_VELOCITY);

    /// <summary>Carries (float masterSpeedRun).</summary>
    public const string MASTER_UPDATE_SPEED = nameof(MASTER_UPDATE_SPEED);

    /// <summary>Carries (float timeUpdate).</summary>
    public const string MASTER_UPDATE_TIME = nameof(MASTER_UPDATE_TIME);

    /// <summary>The keys whose listeners the end of a match removes. All other listeners are their owners' to remove.</summary>
    public static readonly IReadOnlyList<string> listEventKeys =
    [
        WATING_INT_UI_INGAME,
        PLAYER_KNOCK_OUT,
        HAVE_CHANGE_RANK,
        HAVE_CHANGE_MY_RANK,
        EFFECT_STUN_STAR,
        LOCK_CONTROL_HP,
        LOCK_CONTROL_CARD,
        ENDING_RANKING,
        FX_DASH,
        SHOW_TIME_SHIELD,
        UPDATE_SHOW_TIME,
        FX_SHIELD,
        FX_PUSH,
        FX_SHIELD_EXPLOSION,
        START_SHOW_TIME_OUT,
        SHOW_RESULT_SCREEN,
        FORCE_OUT_GAME,
        CHANGE_RESOLUTION_HP,
        RESET_ACTION_JUMP,
        ON_TRIGER_AI_JUMP,
        PLAY_SOUND_IN_VIEW,
        SHOW_HEALING_SHIELD,
        UPDATE_SHOW_HEALING_SHIELD,
        BOT_FEAR_DETECT,
        TRIGER_NEAR_PLAYER,
        TRIGER_NEAR_TRAP,
        COLLIDER_TRIGER_ENTER,
        COLLIDER_TRIGER_STAY,
        COLLIDER_TRIGER_EXIT,
        COLLIDER_TRIGER_PLAYER_ENTER,
        COLLIDER_TRIGER_PLAYER_STAY,
        COLLIDER_TRIGER_PLAYER_EXIT,
        COLLIDER_TRIGER_TRAP_ENTER,
        COLLIDER_TRIGER_TRAP_STAY,
        COLLIDER_TRIGER_TRAP_EXIT,
        COLLIDER_TRIGER_OBSTACLE_ENTER,
        COLLIDER_TRIGER_OBSTACLE_STAY,
        COLLIDER_TRIGER_OBSTACLE_EXIT,
    ];
}
