namespace Kordens.Game.MatchUi;

/// <summary>The far end of the course. Both nodes stand on the ground, at the point where a racer stops.</summary>
public static class TreasureLayout
{
    public const string HoardRig = "finish/hoard";
    public const string HoardAnimation = "gleam";

    private const int HoardOrder = CinematicRanking.DEFAULT_LAYER_ORDER;

    /// <summary>The heap of chests and gold.</summary>
    public static Node BuildHoard()
    {
        var hoard = Rig.Create(HoardRig);
        hoard.SortingOrder = HoardOrder;
        return hoard.Node.With(new RigLoop(HoardAnimation));
    }

    /// <summary>The dust and coins that fly while racers dig in the heap.</summary>
    public static Node BuildSmoke()
    {
        var smoke = ParticleEffect.Create("treasure-dig");
        smoke.SortingOrder = LAYER_MANAGER.TRAP;
        return smoke.Node;
    }
}
