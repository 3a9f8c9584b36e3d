namespace Kordens.Game.Traps;

/// <summary>A racer's running powers and timed effects. Each flag holds for as long as any listed power gives it.</summary>
public sealed partial class CharacterPowerUp : Component
{
    private const float ModelFadeOutSeconds = 0.2f;
    private const float ModelFadeInSeconds = 0.3f;

    private readonly List<PowerController> _listPower = [];

    /// <summary>The cards that play a power.</summary>
    private static readonly enumCardType[] PowerCards =
    [
        enumCardType.Dash,
        enumCardType.Shield,
        enumCardType.Push,
        enumCardType.HealingShield,
        enumCardType.BulldozerShield,
        enumCardType.Godzilla,
    ];

    /// <summary>Powers made ahead or ended, kept for the next card of their kind so that a card makes no new one.</summary>
    private readonly List<(enumCardType Card, PowerController Power)> _spares = [];
    private ICharacter m_Character = null!;

    /// <summary>Hits cost shield time instead of HP; also true under the healing shield.</summary>
    public bool _isShield => Has(enumCardType.Shield) || _isHealingShield;
    public bool _isHealingShield => Has(enumCardType.HealingShield);
    public bool _isBulldozerShield => Has(enumCardType.BulldozerShield);
    public bool _isGodzilla => Has(enumCardType.Godzilla);
    public bool _isPush => Has(enumCardType.Push);

    /// <summary>A dash, a push or a bulldozer steers the racer, who can't jump meanwhile.</summary>
    public bool _isDash => Has(enumCardType.Dash) || _isPush || _isBulldozerShield;

    public void Initialize(ICharacter character) => m_Character = character;

    /// <summary>Starts a racer's use with no power, effect or after-image, and a spare power of each kind.</summary>
    public void InitPower()
    {
        ClearAllPowerUp();
        m_Character.PlayerModel._ghostTrail.Clear();
        foreach (var card in PowerCards)
        {
            if (!_spares.Exists(spare => spare.Card == card))
                _spares.Add((card, Create(card)!));
        }
    }

    /// <summary>Plays a power card. A second giant card extends the giant form; a second push adds nothing.</summary>
    public void AddPower(enumCardType type, int lvl)
    {
        if (CardCategory.Of(type) is CardCategory.Dash or CardCategory.Ability)
            m_Character.Velocity = m_Character.Velocity.WithY(0);

        if (type == enumCardType.Godzilla && Giant is { } giant)
        {
            giant.Extend(lvl);
        }
        else if (type == enumCardType.Push && _isPush)
        {
            RaceSounds.PlayAt(m_Character.Position, SOUND_ID_CALL.SFX_DASH);
        }
        else if (Take(type) is { } power)
        {
            _listPower.Add(power);
            power.Initialize(m_Character, type, lvl);
            FitShieldsToGiant();
        }
    }

    /// <summary>The oldest running power of a card, or null.</summary>
    public PowerController? GetCurrentPowerByType(enumCardType type)
    {
        foreach (var power in _listPower)
        {
            if (power._type == type)
                return power;
        }
        return null;
    }

    /// <summary>A power that ends leaves the list at once, so the one behind it waits for the next step.</summary>
    public void UpdatePower(float timeUpdate)
    {
        for (var i = 0; i < _listPower.Count; i++)
            _listPower[i].UpdatePower(timeUpdate);
    }

    /// <summary>Unlists a power and takes back what it showed. Harmless for one that is not listed.</summary>
    public void RemovePowerUp(PowerController power)
    {
        if (!_listPower.Remove(power))
            return;

        if (!Has(enumCardType.Dash) && !_isPush)
            EnableGhostTrail(false);
        power.FreeVisual();
        _spares.Add((power._type, power));
    }

    /// <summary>Ends the newest power of a card, if there is one.</summary>
    public void ClearPowerUpType(enumCardType type)
    {
        for (var i = _listPower.Count - 1; i >= 0; i--)
        {
            if (_listPower[i]._type == type)
            {
                ClearPower(_listPower[i]);
                return;
            }
        }
    }

    /// <summary>Ends every power and effect, newest first.</summary>
    public void ClearAllPowerUp()
    {
        // Ending one power may end others.
        while (_listPower.Count > 0)
            ClearPower(_listPower[^1]);
        while (_listEffect.Count > 0)
            _listEffect[^1].ForceClear();
    }

    /// <summary>Switches off a racer that leaves the race with powers running, which ends them.</summary>
    public void ClearObject()
    {
        if (_listPower.Count > 0)
            Node.SetActive(false);
    }

    /// <summary>Switches the after-images of the racer, and of its giant form if it has one.</summary>
    public void EnableGhostTrail(bool active)
    {
        m_Character.PlayerModel._ghostTrail.IsEmitting = active;
        Giant?._visual.EnableGhostTrail(active);
    }

    /// <summary>Turns the bulldozer to the slope, in degrees.</summary>
    public void SetBulldozerAngle(float angle) => GetCurrentPowerByType(enumCardType.BulldozerShield)?.SetAngle(angle);

    /// <summary>Fades the racer's own body out, for a power that shows another in its place.</summary>
    internal void HideModel() => m_Character.PlayerModel.DOFade(0, ModelFadeOutSeconds);

    /// <summary>Fades the body back in, unless another power still stands in for it.</summary>
    internal void RevealModel()
    {
        if (!_listPower.Exists(StandsInForBody))
            m_Character.PlayerModel.DOFade(1, ModelFadeInSeconds);
    }

    protected override void OnDisable() => ClearAllPowerUp();

    /// <summary>A spare of the card's kind, else a new power. A spare whose heal is still to come waits.</summary>
    private PowerController? Take(enumCardType type)
    {
        for (var i = 0; i < _spares.Count; i++)
        {
            var (card, spare) = _spares[i];
            if (card == type && !spare.IsLingering)
            {
                _spares.RemoveAt(i);
                return spare;
            }
        }
        return Create(type);
    }

    private static PowerController? Create(enumCardType type) =>
        type switch
        {
            enumCardType.Dash => new PowerDash(),
            enumCardType.Shield => new PowerShield(),
            enumCardType.Push => new PowerPush(),
            enumCardType.HealingShield => new PowerHealingShield(),
            enumCardType.BulldozerShield => new PowerBullDozerShield(),
            enumCardType.Godzilla => new PowerGodzilla(),
            _ => null,
        };

    private static bool StandsInForBody(PowerController power) =>
        power is (PowerGodzilla or PowerBullDozerShield) and { _state: PowerSate.Active };

    private bool Has(enumCardType type) => GetCurrentPowerByType(type) is not null;

    private void ClearPower(PowerController power)
    {
        RemovePowerUp(power);
        power.ForceClear();
    }
}
