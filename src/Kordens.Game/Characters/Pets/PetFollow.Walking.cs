namespace Kordens.Game.Characters;

// For a pet that goes on its own feet. One that trails its master needs none of it.
public sealed partial class PetFollow
{
    private const float accelerationTimeGrounded = 0.1f;
    private const float accelerationTimeAirborne = 0.2f;
    private const float gravity = -40;

    private Vector2 directionalInput;
    private float _acceleration;

    public required Controller2Ds _controller { get; init; }

    public Vector2 velocity { get; private set; }

    /// <summary>Turns each component that is infinite or not a number into 0.</summary>
    public static Vector2 PreventInfinity(Vector2 vector) => Controller2Ds.Finite(vector);

    public void SetDirectionalInput(Vector2 input) => directionalInput = input;

    public bool InAir() => _controller.collisions is { below: false, above: false };

    /// <summary>Leans with the slope under its own feet.</summary>
    public void UpdateAngleRun() => SetAngle(_controller.collisions.Tilt(Master?.RunBack ?? false));

    /// <summary>Eases the velocity towards a run in the direction of the input, and lets gravity pull.</summary>
    public void CalculateVelocity(float timeUpdate)
    {
        var settleSeconds = _controller.collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne;
        velocity = new(
            Maths.Spring(velocity.X, directionalInput.X * _speedRun, ref _acceleration, settleSeconds, timeUpdate),
            velocity.Y + gravity * timeUpdate
        );
    }
}
