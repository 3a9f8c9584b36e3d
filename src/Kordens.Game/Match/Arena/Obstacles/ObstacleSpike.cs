namespace Kordens.Game.Match;

public enum SPIKE_STATE
{
    NONE,
    DISABLE,
    ACTIVE,
}

/// <summary>
/// Spikes that wait, then rise and sink in turn. Their zone is off while they are sunk, so a racer who stands on them
/// enters it as they rise.
/// </summary>
public sealed class ObstacleSpike() : ObstacleController(ObstacleType.SPIKE)
{
    public const string Rising = "PHASE1";
    public const string Sinking = "PHASE3";

    private const int NoTrap = -1;

    /// <summary>Seconds left of the first wait or of the present phase.</summary>
    private float _timer;

    public required Rig _animSpike { get; init; }
    public required int Dmg { get; init; }

    /// <summary>Up from the start, and for good.</summary>
    public bool AlwaysActive { get; init; }

    /// <summary>Seconds before the first rise.</summary>
    public float Delay { get; set; }
    public float ActiveTime { get; init; }
    public float DisableTime { get; init; }

    public SPIKE_STATE _spikeState { get; private set; }

    public override void Initialize(ObstacleType type, Vector2 pos)
    {
        base.Initialize(type, pos);
        _animSpike.Reset();
        _spikeState = SPIKE_STATE.NONE;
        _timer = Delay;
        if (AlwaysActive)
            Switch(isUp: true);
    }

    /// <summary>Lengthens the first wait, and starts it again.</summary>
    public void AddTimeDelay(float timeAdd)
    {
        Delay += MathF.Abs(timeAdd);
        if (_spikeState == SPIKE_STATE.NONE)
            _timer = Delay;
    }

    public override bool IsTimed => !AlwaysActive;

    public override void UpdateObject(float deltaTime)
    {
        if (AlwaysActive)
            return;
        _timer -= deltaTime;
        if (_timer <= 0)
            Switch(isUp: _spikeState != SPIKE_STATE.ACTIVE);
    }

    protected override void OnRacerEntered(ICharacter racer)
    {
        if (_spikeState == SPIKE_STATE.ACTIVE && racer.CanBeDame())
            racer.InjunDamage(Dmg, enumCardType.None, byPlayer: "", NoTrap);
    }

    private void Switch(bool isUp)
    {
        _timer = isUp ? ActiveTime : DisableTime;
        _checkerActive?.Node.SetActive(isUp);
        _animSpike.Play(isUp ? Rising : Sinking, loop: false);
        _spikeState = isUp ? SPIKE_STATE.ACTIVE : SPIKE_STATE.DISABLE;
    }
}
