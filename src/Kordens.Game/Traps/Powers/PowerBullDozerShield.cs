namespace Kordens.Game.Traps;

/// <summary>A dash inside a bulldozer, which throws back the racers it touches. It deals no damage and absorbs none.</summary>
public sealed class PowerBullDozerShield : SprintPower
{
    private const float FadeSeconds = 0.3f;

    private readonly Action<ColliderEvent, string> _onRacer;
    private readonly Action _whenFaded;

    private PowerBulldozerVisualContainer? _visual;

    public PowerBullDozerShield() => (_onRacer, _whenFaded) = (OnTrigerEnter, base.ClearUp);

    public override void SetAngle(float angle) => _visual?.SetAngle(angle);

    public override void FreeVisual()
    {
        NewTrapManager.Existing?.DespawnTrap(_visual!.Node);
        _visual = null;
    }

    protected override void Reset()
    {
        base.Reset();
        _visual = null;
    }

    protected override void Active(int lvl)
    {
        Sounds.Play(SOUND_ID_CALL.SFX_TORNADO);
        _player.PowerUp.HideModel();
        Follow(DashCurve);
        TakeControl();
        RaiseModel();

        _visual = Attach<PowerBulldozerVisualContainer>(NewTrapManager.TRAP_BULLDOZER_SHIELD, Waist);
        _visual.InitShield();
        _visual.ActiveShield();
        Listen(_visual.Node, _onRacer);
    }

    // The racer counts as dashing until the bulldozer has faded. A power that was cut short is unlisted already.
    protected override void ClearUp()
    {
        EndBoost();
        _player.PowerUp.RevealModel();
        _visual?.CleanUpShield(FadeSeconds, _whenFaded);
    }

    private void OnTrigerEnter(ColliderEvent contact, string tag)
    {
        if (FindRival(tag) is { } rival && rival.CanBeDame())
            rival.ThrowBackPlayer();
    }
}
