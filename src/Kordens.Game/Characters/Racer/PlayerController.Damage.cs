/*
 * Takes HP from the racer, by a single hit or by ticks over time, and decides between a wound and
 * a knock-out. Both normally offer the damage to ShieldTakes first, which pays with the shield's
 * time; what it declines goes through LoseDamage and then ReactToWound, which asks for the hit
 * reaction or destroys the racer. Hits are gated by CanBeDame, while ticks make their own,
 * different test. Incoming hits are recorded before the gate, so refused ones are on record as
 * well.
 */
namespace Kordens.Game.Characters;

public abstract partial class PlayerController
{
    private const string DamageOverTimeTag = "CoroutineDPS";

    /// <summary>The kind of fright that tells a bot it was hurt.</summary>
    private const int FearOfDamage = 2;

    /// <summary>Whether each hit that a shield pays for is written to the log.</summary>
    protected virtual bool LogsShieldHits => false;

    public int MaxHP { get; set; }
    public int CurrentHP { get; set; }

    /// <summary>Set by a hit that the racer survives. A bot's brain clears it when it has reacted.</summary>
    public bool IsBeDame { get; set; }

    public bool IsEmptyHP() => CurrentHP < 1;

    public virtual bool CanBeDame() =>
        HasAny(PlayerState.IDLE | PlayerState.RUN) && InRun() && !_isImmortal && !IsFinish;

    public void InjunDamage(
        int damage,
        enumCardType byTrap,
        string byPlayer,
        int byTrapID,
        HitDetails details = default
    )
    {
        Record(enumCharEvent.INJUN_DAMAGE, damage, (int)byTrap, RecordedPlayer(byPlayer), byTrapID, details.ToString());
        if (!CanBeDame())
            return;

        if (Runner is null)
        {
            // Without a Runner a hit that gets this far is fatal whatever its damage, and no
            // shield is asked.
            CurrentHP = 0;
            SetPlayerDestroyTutorial();
            return;
        }
        if (IsEmptyHP())
            return;

        if (!ShieldTakes(damage))
            TakeHit(damage, byTrap, byPlayer, details.Point);
        RefreshPowerGauges();
        if (byTrap == enumCardType.Beast && !IsDie())
            AddBeastFollow(details.BiteDuration, details.BiteInterval);
    }

    public void InjunDamagePerSecond(
        int dps,
        float duration,
        float interval,
        enumCardType byTrap,
        string byPlayer,
        int byTrapID
    )
    {
        Record(
            enumCharEvent.INJUN_DAMAGE_DPS,
            dps,
            duration,
            interval,
            (int)byTrap,
            RecordedPlayer(byPlayer),
            byTrapID
        );
        Routines.Run(DamageOverTime(dps, duration, interval, byTrap, byPlayer), DamageOverTimeTag);
    }

    public void AddHeal(int heal)
    {
        if (CurrentHP >= MaxHP || IsFinish)
            return;

        CloseJumpRetry();
        CurrentHP += heal;
        UIHpInfo?.OnHeal(CurrentHP);
        if (IsMain() && IsHealingShield)
            DispatchAll(EVENT_NAME.UPDATE_SHOW_HEALING_SHIELD);
    }

    private IEnumerator<Wait> DamageOverTime(
        int dps,
        float duration,
        float interval,
        enumCardType byTrap,
        string byPlayer
    )
    {
        // The count is rounded up and the first tick comes before any wait: 2.5 s at an interval
        // of 1 s gives three ticks, at 0, 1 and 2 s. The interval must be above zero.
        for (var ticks = (int)MathF.Ceiling(duration / interval); ticks > 0; ticks--)
        {
            // A tick that finds the racer dying, finished or taking treasure is skipped but still
            // counted, so the duration does not stretch. _isImmortal is not looked at here, unlike
            // in CanBeDame.
            if (!IsEmptyHP() && !IsFinish && !HasAny(Dying | PlayerState.TAKE_TREASURE))
                TakeDamageTick(dps, byTrap, byPlayer);
            yield return Wait.Seconds(interval);
        }
    }

    private void TakeDamageTick(int damage, enumCardType byTrap, string byPlayer)
    {
        if (!ShieldTakes(damage))
        {
            LoseDamage(CurrentHP, MaxHP, damage);
            ReactToWound(byTrap, byPlayer);
        }
        RefreshPowerGauges();
    }

    private void TakeHit(int damage, enumCardType byTrap, string byPlayer, Vector2 hitPoint)
    {
        LoseDamage(CurrentHP, MaxHP, damage);
        // Set before ReactToWound sends the fright, so that a listener already finds the flag. A
        // fatal hit leaves it false.
        IsBeDame = !IsEmptyHP();
        ReactToWound(byTrap, byPlayer);
        if (IsDie())
            return;

        // A shotgun hit whose point is Vector2.Zero counts as having none, and adds neither mark
        // nor blood here.
        if (byTrap == enumCardType.Shuriken)
            PlayerModel.AddShuriken();
        else if (byTrap == enumCardType.ShotGun && hitPoint != Vector2.Zero)
            PlayerModel.AddShotgunFollow(hitPoint);
        else
            return;
        Bleed();
    }

    /// <summary>Interrupts the player's press and lets a shield, if there is one, pay for the damage with its time.</summary>
    private bool ShieldTakes(int damage)
    {
        CloseJumpRetry();
        if (!IsShield)
            return false;

        Effects?.AddFX_ShieldExplosion(this, Position);
        // With both kinds active, only the plain shield pays.
        var shield =
            PowerUp.GetCurrentPowerByType(enumCardType.Shield)
            ?? PowerUp.GetCurrentPowerByType(enumCardType.HealingShield);
        // The cost is the damage's share of the shield's HP, taken as time: 20 damage on a shield
        // of 100 HP and 10 s sends -2 s. Damage above the shield's HP does not spill over to the
        // racer's.
        if (shield is null)
            Log.Error("Data shield is null!!!");
        else
            TakeShieldTime(shield, -MathF.Abs(shield._maxDuration * damage / shield._hpShield));
        return true;
    }

    private void TakeShieldTime(PowerController shield, float time)
    {
        if (LogsShieldHits)
            Log.Info($"[Power Shield] d:{shield._maxDuration} - hp:{shield._hpShield} - reduce: {time}");
        Dispatch(shield, EVENT_NAME.ADD_TIME_SHIELD, time);
    }

    /// <summary>Loses the damage from the hit points that it is given, and its HP bar shows the loss.</summary>
    protected virtual void LoseDamage(int currentHP, int maxHP, int damage)
    {
        Record(enumCharEvent.UPDATE_HP, currentHP, maxHP, damage);
        // Counts from the HP passed in, not from CurrentHP. The result may fall below zero: 30 HP
        // less 50 gives -20, which the bar receives before ReactToWound puts CurrentHP at 0.
        CurrentHP = currentHP - damage;
        if (damage > 0)
            UIHpInfo?.OnDamage(CurrentHP, damage);
    }

    private void ReactToWound(enumCardType byTrap, string byPlayer)
    {
        Dispatch(this, EVENT_NAME.BOT_FEAR_DETECT, FearOfDamage);
        OwnCamera?.Shake();
        if (!IsEmptyHP())
        {
            SetPlayerHitDame();
            return;
        }

        CurrentHP = 0;
        SetPlayerDestroy(enumDieBy.BY_TRAP, byTrap, byPlayer);
        if (byTrap == enumCardType.Shuriken)
            Effects?.AddFX_DieShuriken(Position, Heading);
    }

    private void SetPlayerHitDame()
    {
        Record(enumCharEvent.SET_PLAYER_HIT_DAME);
        // A dash keeps its animation, though the HP is already lost by then.
        if (!IsFinish && _animState != CharAnimState.DASH)
            PlayHitReaction(force: false);
    }

    private void AddBeastFollow(float duration, float interval)
    {
        PlayerModel.AddBeastFollow(duration, interval);
        // After an unshielded bite the reaction is usually playing already and is not restarted;
        // after a shielded one it starts here.
        SetPlayerHitDame();
        Bleed();
    }

    private void Bleed()
    {
        Effects?.AddFX_SawBlood(Position, Heading);
        PlaySoundInView(SOUND_ID_CALL.SFX_BLEEDING_HIT);
    }

    private void RefreshPowerGauges()
    {
        if (IsHealingShield)
            DispatchAll(EVENT_NAME.UPDATE_SHOW_HEALING_SHIELD);
        if (IsGodzilla)
            DispatchAll(EVENT_NAME.UPDATE_SHOW_GODZILLA);
    }
}
