namespace Kordens.Game.Match;

/// <summary>Plays a bot's cards. A decision is a desk check, which chooses a card, and then <see cref="UseCard"/>.</summary>
public sealed partial class BotAI_Trap : BaseBotAIController
{
    private readonly List<enumCardType> _candidates = [];
    private CardDeployAI[] CardsDeploy = [];

    // Seconds to the next decision, and the range they are drawn from.
    private float _timeRateCheck;
    private Vector2 _rangeDelayTrap;

    // Seconds of the run left before the bot may play at all.
    private float _openingHold;

    /// <summary>The card that this decision has chosen.</summary>
    private enumCardType _cardUse;

    public override void Initialize(PlayerBotController bot, ScriptableTree? scriptableTree)
    {
        base.Initialize(bot, scriptableTree);
        _rangeDelayTrap = BotDice.Window(bot._timeCardRate, bot._cardRangeRate);
        _fearDelta = bot._fearDelta.Draw() * BotDice.Percent;
        CalmDown();
        _timeRateCheck = _openingHold = bot._firstCardWait.Draw();
        SetCardUsing(bot.GetCardUsing());
    }

    /// <summary>Deals the bot a deck, with all its uses.</summary>
    public void SetCardUsing(IEnumerable<CardUsing> cards) => CardsDeploy = [.. cards.Select(CounterFor)];

    public override void UpdateBot(float timeUpdate)
    {
        _timeRateCheck -= timeUpdate;
        _openingHold -= timeUpdate;
        UpdateFear(timeUpdate);
        for (var i = CardsDeploy.Length - 1; i >= 0; i--)
            CardsDeploy[i].UpdateCard(timeUpdate, mayPlay: !_bot.IsDie());
    }

    /// <summary>Whether it is time for a decision.</summary>
    public bool CheckTimeRate() => _timeRateCheck < 0 && !_bot.IsDie() && _bot.InRun();

    /// <summary>Whether the bot is still in the first seconds of its run, in which it plays no card.</summary>
    public bool IsOpening => _openingHold > 0;

    /// <summary>While this holds, <see cref="CheckTimeRate"/> is false whatever the bot does.</summary>
    public bool IsBeforeDecisionTime => !(_timeRateCheck < 0);

    /// <summary>
    /// Chooses a ready card of these families; false if there is none. A bot that fluffs its decision chooses nothing
    /// and still passes, so that <see cref="UseCard"/> uses the decision up.
    /// </summary>
    public bool CheckDesk(params ReadOnlySpan<string> families) => IsDecided() || (Gather(families) && Choose());

    public bool CheckDesk_Dash() => CheckDesk(CardCategory.Dash);

    /// <summary>Looks for a way out of danger. A scared bot that has none ready gets over its fear.</summary>
    public bool CheckDesk_ShieldDash()
    {
        if (IsDecided())
            return true;
        if (Gather(CardCategory.Shield, CardCategory.Dash))
            return Choose();

        if (_fearPercent >= Scared)
            _fearPercent = 0;
        return false;
    }

    /// <summary>Ends the decision and starts the wait for the next; true if that plays a card.</summary>
    public bool UseCard()
    {
        _bot.ForgetVictims();
        _timeRateCheck = _rangeDelayTrap.Draw();
        var card = SetCardDeploy(_cardUse);
        _cardUse = enumCardType.None;
        if (card is null)
            return false;

        AIManagerController.Instance.GetCardRate(card);
        if (!card.UsingCard())
            return false;

        if (_isFear)
            CalmDown();
        return true;
    }

    public void DeployCard(enumCardType type, int level) => _bot.DeployCard(type, level);

    protected override DrevikAgent CreateAgent() => new AI_Trap(this);

    private CardDeployAI CounterFor(CardUsing card, int slot)
    {
        var plays = DesignContainer.GetTrapQuantity(card.CardType, card.Level) * card.NumAvailable;
        var type = CheatGameUtils.instance is { IsCheatCardForBot: true } cheat
            ? cheat.CardDeploys[slot]
            : card.CardType;
        return new(type, card.Level, plays, DesignContainer.GetTrapCoolDown(type, card.Level), DeployCard);
    }

    private bool IsDecided() => !BotDice.Roll(_bot._percentCardSuccess) || _cardUse != enumCardType.None;

    private bool Gather(params ReadOnlySpan<string> families)
    {
        _candidates.Clear();
        foreach (var family in families)
        foreach (var card in CardsDeploy)
        {
            if (card._canUse && CardCategory.Of(card._type) == family)
                _candidates.Add(card._type);
        }
        return _candidates.Count > 0;
    }

    private bool Choose()
    {
        var type = Dice.Game.Pick(_candidates);
        if (SetCardDeploy(type) is not { _numAvailable: > 0 })
            return false;

        _cardUse = type;
        return true;
    }

    private CardDeployAI? SetCardDeploy(enumCardType type)
    {
        foreach (var card in CardsDeploy)
        {
            if (card._type == type)
                return card;
        }
        return null;
    }
}
