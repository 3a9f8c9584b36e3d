namespace Kordens.Game.Characters;

/// <summary>What a racer is doing. <see cref="JUMP"/> and <see cref="FALL"/> are added to a state; the rest replace it.</summary>
[Flags]
public enum PlayerState
{
    INIT = 0,

    /// <summary>Standing: before the start, at a wall, or stopped by the match.</summary>
    IDLE = 1,
    RUN = 2,

    /// <summary>Rising from a jump, a bumper or a knock-back.</summary>
    JUMP = 4,
    FALL = 8,

    /// <summary>Gliding back to the track on wings.</summary>
    REBORN = 32,

    /// <summary>Knocked out and invisible.</summary>
    DESTROY = 64,
    TAKE_TREASURE = 128,
    PUT_TREASURE = 256,

    /// <summary>Past the finish, carrying the treasure to where it is dropped.</summary>
    RUN_TO_4_TH = 512,

    /// <summary>Walking to the podium.</summary>
    RUN_TO_WIN = 1024,

    /// <summary>Running on beyond either end of the course, without control.</summary>
    ONLY_RUN = 2048,

    /// <summary>The final pose, of losers too.</summary>
    WINING = 4096,
    FALL_HOLE = 8192,
}

/// <summary>The cause of a knock-out.</summary>
public enum enumDieBy
{
    NONE,
    BY_TRAP,
    BY_MISS_PLATFORM,
    BY_HIT_WALL,
    BY_HOLE,
}
