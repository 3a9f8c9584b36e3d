namespace Kordens.Game.Match;

/// <summary>What frightens a bot. The bus carries it as a number.</summary>
public enum FearKind
{
    Racer,
    Trap,
    Damage,
}

// The fear meter rises with what the bot sees and suffers, and sinks once a second, to the floor of its skill row.
public sealed partial class BotAI_Trap
{
    private const float Scared = 100;

    /// <summary>The bot was found scared and has not played a card since.</summary>
    private bool _isFear;

    /// <summary>Fear lost in a second.</summary>
    private float _fearDelta;
    private float timeTemp;

    public float _fearPercent { get; private set; }

    /// <summary>Whether the meter is full. If so, the next card that is played calms the bot.</summary>
    public bool FeelingScared()
    {
        _isFear |= _fearPercent >= Scared;
        return _fearPercent >= Scared;
    }

    protected override void Listen() => AddListener<int>(_bot, EVENT_NAME.BOT_FEAR_DETECT, AddFearPercent);

    protected override void StopListening() => RemoveListener<int>(_bot, EVENT_NAME.BOT_FEAR_DETECT, AddFearPercent);

    private void AddFearPercent(int kind) =>
        _fearPercent += (FearKind)kind switch
        {
            FearKind.Racer => _bot._fearPlayer.Draw(),
            FearKind.Trap => _bot._fearObstacle.Draw(),
            FearKind.Damage => _bot._fearDame.Draw(),
            _ => 0,
        };

    private void UpdateFear(float timeUpdate)
    {
        if ((timeTemp -= timeUpdate) > 0)
            return;

        timeTemp = 1;
        _fearPercent = MathF.Max(_bot._fearPercent, MathF.Min(_fearPercent - _fearDelta, Scared));
    }

    private void CalmDown() => (_isFear, _fearPercent) = (false, _bot._fearPercent);
}
