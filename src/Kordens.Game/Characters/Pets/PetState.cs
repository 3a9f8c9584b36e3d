namespace Kordens.Game.Characters;

public enum PetState
{
    NONE = 0,
    IDLE = 1,
    LOSE = 2,
    WIN = 3,
    DEATH = 4,
    JUMP = 5,
    ROLL = 6,
}

/// <summary>What a pet does for a racer.</summary>
public interface IPetAction
{
    void Action(ICharacter player);
}
