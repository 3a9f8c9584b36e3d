namespace Kordens.Game.Theme;

/// <summary>Turns its node steadily, also while the game is paused.</summary>
internal sealed class GlowRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }

    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + speed * GameTime.RealDelta) % 360;
}

/// <summary>Swells and shrinks its node, out of step with its neighbours.</summary>
internal sealed class Twinkle : Component
{
    private const float RadiansPerSecond = 2.6f;

    private float _phase;

    protected override void OnWake() => _phase = Dice.Looks.Range(0, MathF.Tau);

    protected override void OnUpdate()
    {
        _phase = (_phase + RadiansPerSecond * GameTime.RealDelta) % MathF.Tau;
        Node.LocalScale = new(0.75f + 0.3f * MathF.Sin(_phase));
    }
}
