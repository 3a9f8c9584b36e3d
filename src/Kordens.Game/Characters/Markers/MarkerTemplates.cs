namespace Kordens.Game.Characters;

/// <summary>What a shuriken, a shotgun blast and the beast leave stuck in a racer.</summary>
public static class MarkerTemplates
{
    public const string Shuriken = NewTrapManager.TRAP_SHURIKEN_FOLLOW;
    public const string Shotgun = NewTrapManager.TRAP_SHOTGUN_FOLLOW;
    public const string Beast = NewTrapManager.TRAP_BEAST_FOLLOW;
    public const string BeastRig = "effects/biter";

    private const int Stock = 3;

    /// <summary>A shot can stick in every racer of the field.</summary>
    private const int StuckStock = GameContant.MAX_PLAYER;

    /// <summary>Adds the three markers to the traps' pool.</summary>
    public static Pool Define(Pool pool) =>
        pool.Define(Shuriken, () => Stuck(Shuriken, "race/markers/shuriken"), StuckStock)
            .Define(Shotgun, () => Stuck(Shotgun, "race/markers/dart"), StuckStock)
            .Define(Beast, Biter, Stock);

    private static Node Stuck(string name, string sprite)
    {
        var picture = new Node("Picture").Add(new SpriteView { Sprite = Sprite.Get(sprite) });
        var marker = new Node(name, picture.Node);
        return marker.With(new ShurikenFollow { _boneMarker = marker.Add(new BoneAnchor()), _shuriken = picture });
    }

    private static Node Biter()
    {
        var beast = Rig.Create(BeastRig);
        var marker = new Node(Beast, beast.Node);
        return marker.With(new BeastFollow { _boneMarker = marker.Add(new BoneAnchor()), _anim = beast });
    }
}
