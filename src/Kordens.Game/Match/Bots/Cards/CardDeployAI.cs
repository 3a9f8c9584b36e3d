namespace Kordens.Game.Match;

/// <summary>One card of a bot's deck. A play is a burst: one use at once, and each further one after a cool-down.</summary>
public sealed class CardDeployAI(
    enumCardType type,
    int _level,
    int plays,
    float _timeCoolDown,
    Action<enumCardType, int> _callDeploy
)
{
    /// <summary>The most by which a burst's extra wait exceeds the design's.</summary>
    private const float TimeRateSpread = 0.3f;

    private float _currCoolDown;

    // The burst: whether one is under way, the uses left in it, and the seconds it adds to each cool-down.
    private bool _isUse;
    private int _numUsing;
    private float _timeRate;

    public enumCardType _type => type;

    /// <summary>Uses left in this match.</summary>
    public int _numAvailable { get; private set; } = plays;

    /// <summary>The cool-down is over, whether or not uses are left.</summary>
    public bool _canUse { get; private set; }

    /// <param name="timeUpdate">In seconds.</param>
    /// <param name="mayPlay">False holds the rest of a burst back; the cool-down runs on.</param>
    public void UpdateCard(float timeUpdate, bool mayPlay = true)
    {
        if (!_canUse)
            _canUse = (_currCoolDown -= timeUpdate) <= 0;
        if (_isUse && mayPlay)
            UsingCard();
    }

    /// <summary>Plans a burst of up to <paramref name="num"/> uses; of just one in a new player's first races.</summary>
    public void SetUseCard(int num, float timeRate) =>
        (_numUsing, _timeRate) = SaveManager.Instance.MainData.GameTut
            ? (1, 0)
            : (Dice.Game.Range(1, num + 1), Dice.Game.Range(timeRate, timeRate + TimeRateSpread));

    /// <summary>Goes on with the burst; false when it is over.</summary>
    public bool UsingCard()
    {
        if (_numUsing < 1 || _numAvailable < 1)
            return _isUse = false;

        if (_canUse)
            DeployCard();
        return true;
    }

    private void DeployCard()
    {
        (_canUse, _isUse) = (false, true);
        _numUsing--;
        _numAvailable--;
        _currCoolDown = _timeCoolDown + _timeRate;
        _callDeploy(_type, _level);
    }
}
