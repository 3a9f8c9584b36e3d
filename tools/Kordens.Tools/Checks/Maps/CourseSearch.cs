namespace Kordens.Tools.Checks;

/// <summary>
/// Tries every run and jump of a racer who is a little weaker than the real one through a map, one way. Blocks count
/// as never broken, and bumpers launch whoever touches them.
/// </summary>
public sealed class CourseSearch
{
    /// <summary>The share of the real jump's height that a map may ask for.</summary>
    private const float JumpMargin = 0.85f;

    private const float Tick = (float)GameTime.TickSeconds;
    private static readonly float HalfWidth = RacerTemplates.BodySize.X / 2;
    private static readonly float Height = RacerTemplates.BodySize.Y;

    /// <summary>A ceiling this near above the head ends a jump.</summary>
    private const float Headroom = 1;

    /// <summary>The most that the floor rises or falls under a running racer in one tick.</summary>
    private const float Stride = 0.2f;

    /// <summary>Places on a floor that are nearer than this count as one.</summary>
    private const float Grain = 0.3f;

    private readonly MapGrid _grid;
    private readonly int _way;
    private readonly float _speed;
    private readonly float _gravity;
    private readonly float _launchSpeed = CourseTuning.Load().Bumper.LaunchSpeed;
    private readonly float[] _jumpSpeeds;

    /// <param name="grid">The map.</param>
    /// <param name="way">1 from the start to the end, -1 back.</param>
    public CourseSearch(MapGrid grid, int way)
    {
        var racer = DesignParamController.Instance._paramater._characterParam;
        (_grid, _way, _speed) = (grid, way, racer._speedRun);
        _gravity = 2 * racer._maxJumpHeight / (racer._timeToJumpApex * racer._timeToJumpApex);
        _jumpSpeeds = [0, SpeedFor(racer._minJumpHeight), SpeedFor(racer._maxJumpHeight * JumpMargin)];
        Search(way > 0 ? grid.Start : grid.End, way > 0 ? grid.End.X : grid.Start.X);

        float SpeedFor(float height) => MathF.Sqrt(2 * _gravity * height);
    }

    /// <summary>The farthest place reached, if the goal can't be.</summary>
    public Vector2? StuckAt { get; private set; }

    /// <summary>A place that can be reached but never left, not even by falling into a pit.</summary>
    public Vector2? DeadEnd { get; private set; }

    private void Search(Vector2 start, float goal)
    {
        var places = new Dictionary<(int, int), Vector2> { [KeyOf(start)] = start };
        var waiting = new Queue<Vector2>([start]);
        var arrives = false;
        while (waiting.TryDequeue(out var from))
        {
            var leadsOn = false;
            foreach (var jumpSpeed in _jumpSpeeds)
            {
                var landing = Travel(from, jumpSpeed);
                leadsOn |= landing is null || KeyOf(landing.Value) != KeyOf(from);
                if (landing is not { } to)
                    continue;
                if ((to.X - goal) * _way >= 0)
                    arrives = true;
                else if (places.TryAdd(KeyOf(to), to))
                    waiting.Enqueue(to);
            }
            if (!leadsOn)
                DeadEnd ??= from;
        }
        StuckAt = arrives ? null : places.Values.MaxBy(place => place.X * _way);
    }

    private static (int, int) KeyOf(Vector2 place) =>
        ((int)MathF.Floor(place.X / Grain), (int)MathF.Round(place.Y / Grain));

    /// <summary>Where a jump, or with no speed a short run, ends on a floor; null for a pit.</summary>
    private Vector2? Travel(Vector2 at, float rise)
    {
        const int ShortRunTicks = 3;
        const int MostTicks = 20 * GameTime.TicksPerSecond;

        var isOnFloor = true;
        for (var tick = 1; tick < MostTicks; tick++)
        {
            var ahead = at.X + _way * _speed * Tick;
            var stepUp = isOnFloor ? Stride : 0;
            if (!IsWall(ahead + _way * HalfWidth, at.Y + stepUp))
                at.X = ahead;

            var floor = FloorOf(at);
            rise -= _gravity * Tick;
            if (rise > 0 && IsSolid(at + new Vector2(0, Height + Headroom)))
                rise = 0;
            at.Y += rise * Tick;

            isOnFloor = rise <= 0 && at.Y <= floor + Stride;
            if (isOnFloor)
                (at.Y, rise) = (floor!.Value, 0);
            at.Y = MathF.Max(at.Y, floor ?? at.Y);

            if (CellAt(at + new Vector2(0, Stride)) == MapCell.Pit)
                return null;
            if (isOnFloor && CellAt(at + new Vector2(0, Stride)) == MapCell.Bumper)
                rise = _launchSpeed;
            else if (isOnFloor && tick >= ShortRunTicks)
                break;
        }
        return at;
    }

    private float? FloorOf(Vector2 at)
    {
        var left = _grid.FloorUnder(at + new Vector2(-HalfWidth, Stride));
        var right = _grid.FloorUnder(at + new Vector2(HalfWidth, Stride));
        return left is null || right > left ? right : left;
    }

    private bool IsWall(float x, float feet) =>
        IsSolid(new(x, feet)) || IsSolid(new(x, feet + Height / 2)) || IsSolid(new(x, feet + Height));

    private bool IsSolid(Vector2 point) => _grid.IsSolid(MapGrid.IndexAt(point.X), MapGrid.IndexAt(point.Y));

    private MapCell CellAt(Vector2 point) => _grid[MapGrid.IndexAt(point.X), MapGrid.IndexAt(point.Y)];
}
