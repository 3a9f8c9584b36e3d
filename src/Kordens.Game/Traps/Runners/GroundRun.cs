/*
 * Carries one velocity from tick to tick; Step eases X, adds gravity to Y and moves the body, and
 * Reset clears it for reuse.
 */
namespace Kordens.Game.Traps;

/// <summary>The motion of a trap that runs along the ground: it eases towards a speed, and falls.</summary>
internal sealed class GroundRun(Controller2Ds mover, float gravity)
{
    private const float accelerationTimeGrounded = 0.1f;
    private const float accelerationTimeAirborne = 0.2f;

    private float velocityXSmoothing;

    public Vector2 velocity { get; set; }

    public void Reset()
    {
        mover.Initialize();
        (velocity, velocityXSmoothing) = (Vector2.Zero, 0);
    }

    public void Step(float targetSpeed, float seconds, int subSteps = 1)
    {
        // By reference: settle reads the previous move's contact, the check after the loop the new
        // one.
        ref readonly var met = ref mover.collisions;
        var settle = met.below ? accelerationTimeGrounded : accelerationTimeAirborne;
        velocity = new(
            Maths.Spring(velocity.X, targetSpeed, ref velocityXSmoothing, settle, seconds),
            velocity.Y + gravity * seconds
        );

        for (var i = 0; i < subSteps; i++)
            mover.Move(velocity * seconds / subSteps);

        // Ground cancels the fall; a too steep slope returns only part of this tick's gravity,
        // half at a normal Y of 0.5.
        if (met.below)
            velocity = velocity.WithY(met.slidingDownMaxSlope ? velocity.Y - met.slopeNormal.Y * gravity * seconds : 0);
    }
}
