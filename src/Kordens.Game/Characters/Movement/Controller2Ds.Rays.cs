namespace Kordens.Game.Characters;

// What the rays feel around the box, and which of their hits count.
public sealed partial class Controller2Ds
{
    private const float SensorReach = 1;
    private const float CeilingReach = 1;

    /// <summary>Room for what one ray crosses, made with the box, so that its first casts in a race grow nothing.</summary>
    private const int HitsAtOnce = 8;

    private readonly List<Hit> _hits = new(HitsAtOnce);

    /// <summary>What blocks a sideways ray: the detectors of others never do.</summary>
    private Layers SideLayers => collisionMask & ~RaceLayers.Detector;

    private void SensorCollision(float moveX, Vector2 up)
    {
        var (climbs, descends) = (_collisions.climbingSlope, _collisions.descendingSlope);
        _collisions._sensorLeft =
            (moveX >= 0 && descends) || (moveX <= 0 && climbs) || Senses(raycastOrigins.sensorLeft);
        _collisions._sensorRight =
            (moveX <= 0 && descends) || (moveX >= 0 && climbs) || Senses(raycastOrigins.sensorRight);

        bool Senses(Vector2 origin) => Probe.Ray(origin, -up, SensorReach, collisionMask) is not null;
    }

    private void CheckCollisionAblove(Vector2 up)
    {
        var ceilings = collisionMask & ~(RaceLayers.JumpPlatform | RaceLayers.CurvePlatform | RaceLayers.DashPlatform);
        _collisions.above = Probe.Ray(raycastOrigins.topCenter, up, CeilingReach, ceilings) is not null;
    }

    /// <summary>The nearest hit that counts, so that a platform which lets the box through hides nothing behind it.</summary>
    private Hit? Cast(Vector2 origin, Vector2 direction, float length)
    {
        var layers = direction.X == 0 ? collisionMask : SideLayers;
        foreach (var hit in Probe.RayAll(origin, direction, length, layers, _hits))
        {
            if (Counts(hit, direction))
                return hit;
        }
        return null;
    }

    private bool Counts(Hit hit, Vector2 direction) =>
        hit.Collider.Tag switch
        {
            GameContant.Tag_Dash_Platform => !CheckThoughDashOwner(hit.Collider, checkH: direction.X != 0),
            GameContant.Tag_Jump_Platform => direction.Y < 0 && hit.Distance > 0,
            GameContant.Tag_Curve_Platform => direction.Y <= 0 && hit.Distance > 0,
            _ => true,
        };

    /// <summary>Whether a dash platform lets the box through: sideways always, otherwise when it is someone else's.</summary>
    private bool CheckThoughDashOwner(Collider dashPlatform, bool checkH) =>
        checkH || (dashPlatform.Node.Get<DashPlatform>() is { } platform && platform._playerID != _playerID);

    /// <summary>Whether it is a platform that blocks only from above.</summary>
    private static bool CheckThrough(Collider collider) =>
        collider.Tag is GameContant.Tag_Jump_Platform or GameContant.Tag_Curve_Platform;
}
