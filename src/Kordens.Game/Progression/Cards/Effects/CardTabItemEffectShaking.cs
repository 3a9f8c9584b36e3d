namespace Kordens.Game.Progression;

/// <summary>The wobble of a card in edit mode: a swing and a bob, out of step with the neighbours at random.</summary>
public sealed class CardTabItemEffectShaking : Component
{
    private const float StartsLateChance = 0.5f;
    private const int BothReturnsDone = 3;

    private bool _hasTweens;
    private int _run;

    public float TimeTotalShake { get; init; } = 1;

    public float TimeEndShake { get; init; } = 0.5f;

    public float MaxPowerRotate { get; private set; } = 10;

    public float TimeDefaultDif { get; init; } = 0.15f;

    public float TimeTotalMove { get; init; } = 1;

    public float TimeEndMove { get; init; } = 0.5f;

    public float MaxPowerMoveY { get; private set; } = 5;

    /// <summary>The part of the cell that wobbles, so that the grid keeps the cell's own place.</summary>
    public required Node Wobbler { get; init; }

    public bool FlagShowEffect { get; private set; }

    /// <summary>1 while stopping, and one more for each of the two returns that has ended.</summary>
    public int FlagRealTime { get; private set; }

    public Node GetTransform() => Wobbler;

    public void ShowEffect()
    {
        var run = ++_run;
        Tweens.Kill(Wobbler, complete: true);
        (FlagRealTime, FlagShowEffect, _hasTweens) = (0, true, true);

        var delay = 0f;
        if (Dice.Looks.Fraction() >= StartsLateChance)
        {
            delay = TimeDefaultDif;
            (MaxPowerRotate, MaxPowerMoveY) = (-MaxPowerRotate, -MaxPowerMoveY);
        }

        var (angle, rise) = (MaxPowerRotate, MaxPowerMoveY);
        Wobbler
            .RotateTo(angle, TimeTotalShake / 2)
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnComplete(() => Swing(run, () => Wobbler.RotateTo(-angle, TimeTotalShake)));
        Wobbler
            .MoveLocalYTo(rise, TimeTotalMove / 2)
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnComplete(() => Swing(run, () => Wobbler.MoveLocalYTo(-rise, TimeTotalMove)));
    }

    public void ShowEffectNow() => ShowEffect();

    /// <summary>Starts on the next tick, after the cells have been redrawn.</summary>
    public void ShowEffectDelay() => StartRoutine(StartNextTick());

    public void StopEffect()
    {
        _run++;
        (FlagShowEffect, FlagRealTime) = (false, 1);
        Tweens.Kill(Wobbler, complete: true);
        Wobbler.RotateTo(0, TimeEndShake).Eased(Ease.Linear).OnComplete(CountReturn);
        Wobbler.MoveLocalYTo(0, TimeEndMove).Eased(Ease.Linear).OnComplete(CountReturn);
    }

    public void StopNow()
    {
        _run++;
        FlagShowEffect = false;
        Tweens.Kill(Wobbler, complete: true);
        Wobbler.LocalRotation = 0;
        Wobbler.LocalPosition = Wobbler.LocalPosition with { Y = 0 };
    }

    protected override void OnUpdate()
    {
        if (_hasTweens && !FlagShowEffect && FlagRealTime >= BothReturnsDone)
        {
            Tweens.Kill(Wobbler);
            _hasTweens = false;
        }
    }

    /// <summary>Swings on from the first swing's end, unless the wobble has since been stopped or restarted.</summary>
    private void Swing(int run, Func<Tween> swing)
    {
        if (run == _run)
            swing().Eased(Ease.Linear).Looped(Tween.Forever, yoyo: true);
    }

    private void CountReturn() => FlagRealTime++;

    private IEnumerator<Wait> StartNextTick()
    {
        yield return Wait.Tick;
        ShowEffect();
    }
}
