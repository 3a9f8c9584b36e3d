namespace Kordens.Game.Match;

/// <summary>Why a bot wants to jump.</summary>
public enum JumpState
{
    /// <summary>It touched a marker before something that must be cleared.</summary>
    Jump_Hold,

    /// <summary>It touched a marker before another route.</summary>
    Jump_ChoseWay,
    Jump_Wall,

    /// <summary>It saw a trap.</summary>
    Jump_Obstacle,

    /// <summary>For no reason, as <c>AiJump01</c> bots do.</summary>
    Jump_SomeTime,

    /// <summary>A nervous series, one jump at each landing.</summary>
    Jump_Loop,
    None,

    /// <summary>For no reason, as <c>AiJump02</c> bots do.</summary>
    Jump_Free,

    /// <summary>To get to a point.</summary>
    Jump_POS_Hold,

    /// <summary>The ground ends.</summary>
    Jump_Verge,
}

/// <summary>A point to jump to.</summary>
/// <param name="position">In the world.</param>
/// <param name="_isHold">The jump is needed.</param>
/// <param name="_isChooseWay">It leads onto another route, which the bot may or may not take.</param>
public readonly record struct AIJumpMarker(Vector2 position, bool _isHold, bool _isChooseWay);
