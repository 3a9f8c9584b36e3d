/*
 * Describes an effect on a character, with a slowing strength fixed at construction.
 */
namespace Kordens.Game.Traps;

public enum CHARACTER_EFFECT
{
    NONE,
    SLOW,
}

public sealed class EffectSlow
{
    public float _percentSlow { get; init; }

    public void Initialize(CHARACTER_EFFECT type, float duration, ICharacter character) { }
}
