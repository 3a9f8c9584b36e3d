/*
 * Takes requests for the brief effects of a match, such as jump smoke, landing rolls, blood,
 * explosions and water, each placed by a position or a racer. The calls return at once, create no
 * node and keep no reference to the racer or parent passed in.
 */
namespace Kordens.Game.MatchUi;

public sealed class EffectInGameManager : Component
{
    public static EffectInGameManager Instance { get; private set; } = null!;

    public void AddFX_JumpSmoke(
        Vector2 position,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope,
        float scaleMultiply
    ) { }

    public void AddFX_LandingRoll(
        Vector2 position,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope,
        float scaleMultiply
    ) { }

    /// <summary>
    /// Takes the same arguments as AddFX_JumpSmoke except the scale.
    /// </summary>
    public void AddFX_JumpSmokeTutorial(
        Vector2 position,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope
    ) { }

    /// <summary>
    /// Takes the same arguments as AddFX_LandingRoll except the scale.
    /// </summary>
    public void AddFX_LandingRollTutorial(
        Vector2 position,
        int layer,
        bool runback,
        bool climbingSlope,
        bool descendingSlope
    ) { }

    public void AddFX_Stun(ICharacter racer, int direct, float duration) { }

    public void AddFX_ShieldExplosion(ICharacter racer, Vector2 position) { }

    public void AddFX_SawBlood(Vector2 position, int direct) { }

    public void AddFX_DieShuriken(Vector2 position, int direct) { }

    public void AddFX_Explosion_Meat(Vector2 position) { }

    public void AddFX_Explosion_BoomFireBelow(Vector2 position, int direct) { }

    public void AddFX_Water(Vector2 position) { }

    public void AddFX_GoalStar(Vector2 position, int layer) { }

    public void AddFx_JumpObstacle(Node parent, Vector2 position) { }
}
