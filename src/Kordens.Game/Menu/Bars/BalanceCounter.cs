namespace Kordens.Game.Menu;

/// <summary>The coins or the gems of the top bar.</summary>
public sealed class BalanceCounter : Component
{
    /// <summary>What is shown at rest; every count starts from here.</summary>
    private long _current;
    private long _target;

    public required Label Text { get; init; }

    public required Frame Icon { get; init; }

    /// <summary>Called at the end of each count.</summary>
    public required Action Settled { get; init; }

    /// <inheritdoc cref="SaveGameHelper.AddGold_UI"/>
    public void Add(int value, bool instant, float delay, float time)
    {
        if (instant)
        {
            Set(value);
            return;
        }

        _target += value;
        var from = _current;
        Tweens.To(() => from, Write, _target, time).Delayed(delay).For(this).OnComplete(Settle);
    }

    /// <summary>Shows a balance at once, and stops any count that would write over it.</summary>
    public void Set(long balance)
    {
        Tweens.Kill(this);
        Write(_current = _target = balance);
    }

    private void Settle()
    {
        // An earlier count can end after a later one, on a sum that is out of date.
        Write(_current = _target);
        Settled();
    }

    private void Write(long balance) => GameLibs.SetTextInt(Text, int.CreateSaturating(balance), sv_SE: true);
}
