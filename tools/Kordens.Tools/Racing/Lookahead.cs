namespace Kordens.Tools.Racing;

/// <summary>How a way of going on would turn out.</summary>
/// <param name="IsSafe">It ends on the ground, without a pit, a hazard or a stop at a wall.</param>
/// <param name="IsSmooth">It is safe, and does not even scrape up a wall.</param>
/// <param name="LastFooting">Seconds until the last moment on the ground, after which no jump can change it.</param>
public readonly record struct Forecast(bool IsSafe, bool IsSmooth, float LastFooting);

/// <summary>Foresees a racer's next second by moving a point through the map with rays.</summary>
public sealed class Lookahead
{
    private const float Step = 2 * (float)GameTime.TickSeconds;

    /// <summary>How far ahead trouble is noticed: about the time that a jump takes to its top.</summary>
    private const float RunSeconds = 0.4f;

    /// <summary>The room that a landing must leave for the next jump.</summary>
    private const float SettleSeconds = 0.12f;
    private const float LongestSeconds = 2;

    /// <summary>The most that a slope rises or falls in one step.</summary>
    private const float SlopeStep = 0.45f;

    // Walls are felt for above any slope while running, and at the toes in the air.
    private const float KneeHeight = 0.75f;
    private const float ToeHeight = 0.05f;

    /// <summary>A ceiling this near the head ends a rise.</summary>
    private const float Headroom = 1;
    private const float Sight = 20;

    private static readonly Vector2 Body = RacerTemplates.BodySize;
    private static readonly Vector2 ObstacleSize = new(GameContant.CELL_WIDTH, 0.9f);

    /// <summary>Room for all that a racer can see, so that looking ahead makes no garbage in the race it watches.</summary>
    private const int MostInSight = 64;

    private readonly List<Box> _hazards = new(MostInSight);
    private readonly List<Box> _bumpers = new(MostInSight);
    private readonly List<Collider> _traps = new(MostInSight);

    /// <summary>Notes the obstacles and traps around a racer, for the forecasts that follow.</summary>
    public void Survey(ICharacter racer, MapModelDesign map)
    {
        _hazards.Clear();
        _bumpers.Clear();
        for (var i = 0; i < map.listObstacle.Count; i++)
        {
            var obstacle = map.listObstacle[i];
            var foot = obstacle.Node.Position;
            if (MathF.Abs(foot.X - racer.Position.X) > Sight || obstacle.obstacleType == ObstacleType.BREAKABLE)
                continue;

            var known = obstacle.obstacleType == ObstacleType.FORCE_JUMP ? _bumpers : _hazards;
            known.Add(Box.Around(foot + new Vector2(0, ObstacleSize.Y / 2), ObstacleSize));
        }

        foreach (var trap in Probe.InCircle(racer.Position, Sight, RaceLayers.Trap, _traps))
        {
            if ((trap.Node.Position.X - racer.Position.X) * racer.Direction > Body.X)
                _hazards.Add(trap.Bounds);
        }
    }

    /// <summary>What comes of running on.</summary>
    public Forecast Run(ICharacter racer) => Follow(racer, holdSeconds: null);

    /// <summary>What comes of jumping now and letting go after some time.</summary>
    public Forecast Jump(ICharacter racer, float holdSeconds) => Follow(racer, holdSeconds);

    private static bool Touches(List<Box> boxes, Vector2 feet)
    {
        var body = Box.Around(feet + new Vector2(0, Body.Y / 2), Body);
        foreach (var box in boxes)
        {
            if (box.Touches(body))
                return true;
        }
        return false;
    }

    private Forecast Follow(ICharacter racer, float? holdSeconds)
    {
        var ghost = new Ghost(racer, holdSeconds);
        var (lastFooting, isSmooth) = (0f, true);
        var end = holdSeconds is null ? RunSeconds : 0;
        for (var time = Step; time < LongestSeconds; time += Step)
        {
            var wasAirborne = !ghost.IsGrounded;
            var isBlocked = !ghost.TryAdvance(time);
            isSmooth &= !isBlocked;
            if ((isBlocked && !wasAirborne) || ghost.IsInPit || Touches(_hazards, ghost.Feet))
                break;
            if (Touches(_bumpers, ghost.Feet))
                return new(IsSafe: true, isSmooth, time);
            if (!ghost.IsGrounded)
                continue;

            if (wasAirborne)
                end = MathF.Max(end, time + SettleSeconds);
            else if (time >= end)
                return new(IsSafe: true, isSmooth, time);
            lastFooting = time;
        }
        return new(IsSafe: false, IsSmooth: false, lastFooting);
    }

    /// <summary>The racer's feet, moved by a rough copy of its rules.</summary>
    private struct Ghost(ICharacter racer, float? holdSeconds)
    {
        private float _rise = holdSeconds is null ? 0 : SpeedToReach(Tuning._maxJumpHeight, racer);

        public Vector2 Feet { get; private set; } = racer.Position;
        public bool IsGrounded { get; private set; } = holdSeconds is null;

        public readonly bool IsInPit => !IsGrounded && Probe.Ray(Feet, -Vector2.UnitY, 0, RaceLayers.Hole) is not null;

        private static DesignParamaterConfig.CharacterParam Tuning =>
            DesignParamController.Instance._paramater._characterParam;

        /// <summary>Moves one step; false when a wall kept it from going forward.</summary>
        public bool TryAdvance(float time)
        {
            var forward = new Vector2(racer.Direction, 0);
            var stride = racer.SpeedRun * Step;
            var isFree =
                !MeetsWall(IsGrounded ? KneeHeight : ToeHeight, forward, stride) && !MeetsWall(Body.Y, forward, stride);
            if (isFree)
                Feet += forward * stride;

            if (time > holdSeconds + Step)
                _rise = MathF.Min(_rise, SpeedToReach(Tuning._minJumpHeight, racer));
            if (_rise > 0 && Probe.Ray(Raised(Body.Y), Vector2.UnitY, Headroom, RaceLayers.Ground) is not null)
                _rise = 0;
            Fall();
            return isFree;
        }

        private static float SpeedToReach(float height, ICharacter racer) => MathF.Sqrt(-2 * racer.Gravity * height);

        private readonly Vector2 Raised(float height) => Feet + new Vector2(0, height);

        private readonly bool MeetsWall(float height, Vector2 forward, float stride) =>
            Probe.Ray(Raised(height), forward, Body.X / 2 + stride, RaceLayers.Ground) is not null;

        private void Fall()
        {
            // The racer falls tick by tick, which loses it half a tick's gravity against the true curve.
            var lift = (_rise + racer.Gravity * (Step + (float)GameTime.TickSeconds) / 2) * Step;
            var reach = SlopeStep + (IsGrounded ? SlopeStep : -lift);
            var ground = lift > 0 ? null : Probe.Ray(Raised(SlopeStep), -Vector2.UnitY, reach, RaceLayers.Terrain);

            IsGrounded = ground is not null;
            Feet = ground?.Point ?? Raised(lift);
            _rise = IsGrounded ? 0 : _rise + racer.Gravity * Step;
        }
    }
}
