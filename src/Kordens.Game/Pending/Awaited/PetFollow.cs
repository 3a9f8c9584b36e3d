/*
 * Accepts a character and keeps no reference to it.
 */
namespace Kordens.Game.Characters;

public sealed class PetFollow : Component
{
    public void Initialize(ICharacter playerController) { }
}
