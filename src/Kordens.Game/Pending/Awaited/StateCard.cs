/*
 * Values for the state argument of TutorialGameplayController.LockControl, which ignores it.
 */
namespace Kordens.Game.Traps;

public enum StateCard
{
    LOCK_CONTROL,
    UNLOCK,
    NOT_AVAILABLE,
    AVAILABLE,
    REFILL,
}
