namespace Kordens.Game.Match;

/// <summary>The collision layers of a race. A platform carries the tag of the same name as its layer.</summary>
public static class RaceLayers
{
    /// <summary>Floors, walls and ceilings: solid from every side.</summary>
    public static readonly Layers Ground = Layers.Named(GameContant.Tag_Ground_Platform);

    /// <summary>One-way platforms: solid from above only.</summary>
    public static readonly Layers JumpPlatform = Layers.Named(GameContant.JumpPlatformlayer);

    /// <summary>Slopes, which are one-way too. Whatever else is met sideways is a wall.</summary>
    public static readonly Layers CurvePlatform = Layers.Named(GameContant.CurvePlatformlayer);

    /// <summary>The platforms under dashing racers. Each carries its owner only.</summary>
    public static readonly Layers DashPlatform = Layers.Named(GameContant.Tag_Dash_Platform);

    /// <summary>The triggers that span pits.</summary>
    public static readonly Layers Hole = Layers.Named("HoleMarker");

    /// <summary>The points that bots which jump by sight aim for.</summary>
    public static readonly Layers JumpTarget = Layers.Named(nameof(JumpTarget));

    /// <summary>The take-off points of bots which follow markers.</summary>
    public static readonly Layers JumpMarker = Layers.Named(GameContant.Tag_JumpMarker);

    /// <summary>The racers' bodies, one collider each.</summary>
    public static readonly Layers Racer = Layers.Named(GameContant.Tag_Player);

    public static readonly Layers Trap = Layers.Named(GameContant.Tag_Trap);
    public static readonly Layers Obstacle = Layers.Named(GameContant.Tag_Obstacle);

    /// <summary>Zones that watch for others, and that nothing bumps into or looks for.</summary>
    public static readonly Layers Detector = Layers.Named(GameContant.CheckPlatformlayer);

    /// <summary>Everything of the map that can be stood on.</summary>
    public static readonly Layers Terrain = Ground | JumpPlatform | CurvePlatform;
}
