namespace Kordens.Game.Traps;

public enum CHARACTER_EFFECT
{
    NONE,
    SLOW,
}

public enum STATE_EFFECT
{
    INIT,
    ACTIVE,
    DISAPPEAR,
}

/// <summary>A condition that the arena puts on a racer for a time. Initialise it, then hand it to <see cref="CharacterPowerUp.AddEffect"/>.</summary>
public abstract class BaseCharacterEffect
{
    private ICharacter _character = null!;
    private float _timerDuration;

    public float Duration { get; private set; }

    public CHARACTER_EFFECT _typeEffect { get; private set; }

    public STATE_EFFECT _currentState { get; private set; }

    public void Initialize(CHARACTER_EFFECT type, float duration, ICharacter character)
    {
        _timerDuration = Duration = duration;
        _typeEffect = type;
        _character = character;
        _currentState = STATE_EFFECT.ACTIVE;
    }

    public void UpdateEffect(float timeUpdate)
    {
        if (_currentState != STATE_EFFECT.ACTIVE)
            return;
        _timerDuration -= timeUpdate;
        if (_timerDuration <= 0)
            ForceClear();
    }

    public void ResetEffect() => _timerDuration = Duration;

    public void ForceClear()
    {
        _timerDuration = 0;
        OnDisappear();
        _currentState = STATE_EFFECT.DISAPPEAR;
    }

    /// <summary>Leaves the racer's list, which undoes the effect.</summary>
    protected virtual void OnDisappear() => _character.PowerUp.RemoveEffect(this);
}

public sealed class EffectSlow : BaseCharacterEffect
{
    /// <summary>The factor on the racer's speeds; below 1 slows.</summary>
    public required float _percentSlow { get; init; }
}
