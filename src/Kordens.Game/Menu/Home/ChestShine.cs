namespace Kordens.Game.Menu;

/// <summary>Twinkles over a chest that is worth opening.</summary>
public sealed class ChestShine
{
    private const float DelaySeconds = 0.1f;

    private Routine? _start;

    public ParticleEffect Effect { get; } = ParticleEffect.Create("menu/chest-shine", playsWhenEnabled: false);

    /// <summary>Starts after a moment, by when the screen is active, or stops at once.</summary>
    public void Show(bool isOn)
    {
        _start?.Kill();
        if (isOn)
            _start = Routines.After(DelaySeconds, Effect.Node, Effect.Play);
        else
            Effect.Stop();
    }
}
