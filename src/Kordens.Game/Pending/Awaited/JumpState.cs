/*
 * Lists the jump states. None is 6, so a default value means Jump_Hold.
 */
namespace Kordens.Game.Match;

public enum JumpState
{
    Jump_Hold,
    Jump_ChoseWay,
    Jump_Wall,
    Jump_Obstacle,
    Jump_SomeTime,
    Jump_Loop,
    None,
    Jump_Free,
    Jump_POS_Hold,
    Jump_Verge,
}
