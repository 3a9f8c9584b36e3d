namespace Kordens.Game.Match;

/// <summary>A pool of something sticky that slows whoever steps in.</summary>
public sealed class ObstacleSlow() : ObstacleController(ObstacleType.SLOW)
{
    public const string Bubbling = "phase01";

    private const float SmokeSeconds = 1;

    private Routine? _smokeStop;

    public required Rig _anim { get; init; }
    public required ParticleEffect parSmoke { get; init; }

    /// <summary>The factor on a slowed racer's speed.</summary>
    public required float _slowPercent { get; init; }

    /// <summary>Seconds from the last step into a pool until the racer is free again.</summary>
    public required float _durationSlow { get; init; }

    public override void Initialize(ObstacleType type, Vector2 pos)
    {
        base.Initialize(type, pos);
        _anim.Play(Bubbling, loop: true);
        parSmoke.Stop();
    }

    protected override void OnRacerEntered(ICharacter racer)
    {
        _smokeStop?.Kill();
        parSmoke.Play();
        _smokeStop = After(SmokeSeconds, parSmoke.Stop);

        var slow = new EffectSlow { _percentSlow = _slowPercent };
        slow.Initialize(CHARACTER_EFFECT.SLOW, _durationSlow, racer);
        racer.PowerUp.AddEffect(slow);
        Log.Info($"[SLOW EFFECT] - add slow effect to player: {racer.UserName}");
    }
}
