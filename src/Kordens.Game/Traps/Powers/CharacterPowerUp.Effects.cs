namespace Kordens.Game.Traps;

public sealed partial class CharacterPowerUp
{
    private readonly List<BaseCharacterEffect> _listEffect = [];

    /// <summary>Every speed that the racer is given is multiplied by its <see cref="ICharacter.SlowPercent"/>.</summary>
    public bool _isSlow { get; private set; }

    /// <summary>Starts an effect. If one of its kind is running, that one's time starts over instead.</summary>
    public void AddEffect(BaseCharacterEffect effect)
    {
        foreach (var running in _listEffect)
        {
            if (running._typeEffect == effect._typeEffect)
            {
                running.ResetEffect();
                return;
            }
        }

        if (effect is EffectSlow slow)
        {
            _isSlow = true;
            m_Character.SlowPercent = slow._percentSlow;
            m_Character.SetSpeedRun(m_Character.SpeedRun);
        }
        _listEffect.Add(effect);
    }

    public void RemoveEffect(BaseCharacterEffect effect)
    {
        if (_listEffect.Remove(effect))
            ClearEffect(effect._typeEffect);
    }

    public void UpdateEffect(float timeUpdate)
    {
        for (var i = _listEffect.Count - 1; i >= 0; i--)
            _listEffect[i].UpdateEffect(timeUpdate);
    }

    private void ClearEffect(CHARACTER_EFFECT type)
    {
        if (type != CHARACTER_EFFECT.SLOW)
            return;
        _isSlow = false;
        m_Character.SlowPercent = 1;
        m_Character.SetSpeedRun(m_Character.SpeedRunDes);
    }
}
