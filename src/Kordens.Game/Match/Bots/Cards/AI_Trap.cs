namespace Kordens.Game.Match;

/// <summary>The leaves of the card tree. Each <c>CheckDesk</c> leaf chooses a card for <see cref="UseCard"/>.</summary>
public sealed class AI_Trap(BotAI_Trap _bot) : DrevikAgent, IAITrap
{
    private PlayerBotController Racer => _bot._bot;

    public DV_Status FeelingScared() => When(_bot.FeelingScared());

    public DV_Status NearPlayer() => When(Racer.IsNearRacer);

    /// <summary>A racer is ahead, and the bot has picked on one.</summary>
    public DV_Status NearFrontPlayer() =>
        When(Racer is { nearFrontPlayer: true, playerTypeFront: not enumPlayerType.None });

    public DV_Status NearBehindPlayer() => When(Racer.nearBehindPlayer);

    public DV_Status CheckDesk_Weapon() => When(_bot.CheckDesk(CardCategory.Weapon));

    public DV_Status CheckDesk_Trap() => When(_bot.CheckDesk(CardCategory.Trap));

    public DV_Status CheckDesk_Shield() => When(_bot.CheckDesk(CardCategory.Shield));

    public DV_Status CheckDesk_Dash() => When(_bot.CheckDesk_Dash());

    public DV_Status CheckDesk_Ability() => When(_bot.CheckDesk(CardCategory.Ability));

    public DV_Status CheckDesk_ShieldDash() => When(_bot.CheckDesk_ShieldDash());

    public DV_Status CheckDesk_WeaponDash() => When(_bot.CheckDesk(CardCategory.Weapon, CardCategory.Dash));

    public DV_Status UseCard() => When(_bot.UseCard());

    /// <summary>Holds the tree up until it is time for a decision.</summary>
    public DV_Status CheckTimeRate() => Once(_bot.CheckTimeRate());

    protected override string HoldingLeaf => nameof(CheckTimeRate);

    protected override bool IsHeldUp => _bot.IsBeforeDecisionTime;
}
