namespace Kordens.Game.MatchUi;

/// <summary>
/// The start and finish line and the stage of the finish show, in units from the ground 12 left of that line. The
/// closing camera centres on the third place, so the podium is left of the middle and the other finishers right of it;
/// a window too narrow for the whole stage about that place is framed on the stage instead.
/// </summary>
public static class FinishLayout
{
    public const string CatRig = "finish/dj-cat";
    public const string WinLightRig = "finish/win-light";
    public const string GateRig = "finish/gate";
    public const string GateAnimation = "wave";

    private const string Art = "race/finish/";

    private const float GateX = 12;
    private const float PillarSpacing = 1.8f;
    private const float FirstX = 2.8f;
    private const float CentreX = FirstX + PillarSpacing;
    private const float GatheringX = 6.4f;

    /// <summary>From the left of the podium's plinth to the tip of the flag on the gate's outer pole, with a little room.</summary>
    private const float StageLeft = -0.3f;
    private const float StageRight = 14.9f;

    /// <summary>Where the stage begins and ends, as offsets from the third place on which the closing shot centres.</summary>
    public static (float Left, float Right) StageAroundThird => (StageLeft - CentreX, StageRight - CentreX);

    private const int NightOrder = TerrainView.Order - 3;
    private const int FireworkOrder = TerrainView.Order - 1;
    private const int ShadeOrder = TerrainView.Order + 10;
    private const int LightOrder = TerrainView.Order - 2;
    private const int PropOrder = CinematicRanking.DEFAULT_LAYER_ORDER - 5;

    /// <summary>Design pixels that cover the widest and the tallest window, wherever the camera is around the player.</summary>
    private static readonly Vector2 ShadeSize = new(8000, 5000);

    /// <summary>
    /// The night falls over the finish only, in design pixels from the stage: past the closing shot of the widest
    /// window, and with a soft edge on the way home, so a racer far out on the course keeps the day.
    /// </summary>
    private static readonly Box NightArea = new(new(-3000, -1400), new(3500, 4000));
    private const float NightEdgeWidth = 700;

    private static readonly Vector2 CatStart = new(CentreX, 22);
    private static readonly Vector2 CatEnd = new(CentreX + 3.1f, 3.5f);
    private static readonly Vector2 ConfettiSource = new(CentreX, 0);
    private static readonly Vector2[] FireworkSpots = [new(1.6f, 7.5f), new(8, 11), new(4, 9.5f)];

    public static Node Build()
    {
        var (first, second, third) = (Pillar(1, FirstX), Pillar(2, FirstX - PillarSpacing), Pillar(3, CentreX));
        var cat = Figure(CatRig, CatStart, PropOrder + 2);
        var fires = new[] { RocketFire(cat), RocketFire(cat) };
        var winLight = Figure(WinLightRig, new(FirstX, 0), LightOrder);
        var confetti = Effect("confetti", ConfettiSource, LAYER_MANAGER.FX_INGAME);
        var fireworks = FireworkSpots.Select((spot, i) => Effect($"firework-{i + 1}", spot, FireworkOrder)).ToArray();
        var night = Shade("night", NightOrder, NightArea);
        var dusk = Picture("night-edge", Vector2.Zero, NightOrder);
        (dusk.Area, dusk.Mode) = (
            new(new(NightArea.Max.X, NightArea.Min.Y), new(NightArea.Max.X + NightEdgeWidth, NightArea.Max.Y)),
            SpriteMode.Sliced
        );
        night.Node.AddChild(dusk.Node);

        var ground = Shade("shade", ShadeOrder, Box.Around(new(0, -ShadeSize.Y / 2), ShadeSize));
        var follower = new Node("Follower");
        var gate = Figure(GateRig, new(GateX, 0), PropOrder).Node.With(new RigLoop(GateAnimation));
        var plinth = Picture("plinth", new(FirstX, 0), CinematicRanking.DEFAULT_LAYER_ORDER + 1);

        var stage = new Node(
            MapObjectManager.FINISH_LOCATION_EFFECT,
            [
                gate,
                plinth.Node,
                first.Node,
                second.Node,
                third.Node,
                cat.Node,
                winLight.Node,
                confetti,
                night.Node,
                follower,
                ground.Node,
                .. fireworks,
            ]
        );
        return stage.With(
            new CinematicEndGameController
            {
                _1st = first,
                _2nd = second,
                _3rd = third,
                _4th = stage.AddChild(new Node("Gathering") { LocalPosition = new(GatheringX, 0) }),
                _particles = fireworks,
                _bongGiay = confetti,
                _effectBGTrf = follower,
                _BG = night,
                _BGEdge = dusk,
                _BGGround = ground,
                _djKitty = cat,
                _kittyStartPos = stage.AddChild(new Node("CatStart") { LocalPosition = CatStart }),
                _kittyEndPos = stage.AddChild(new Node("CatEnd") { LocalPosition = CatEnd }),
                _effectFires = fires,
                _winLight = winLight,
            }
        );
    }

    /// <summary>A pillar rises by the height of its picture.</summary>
    private static CinematicRanking Pillar(int rank, float x)
    {
        var picture = Picture($"pillar-{rank}", new(x, 0), CinematicRanking.DEFAULT_LAYER_ORDER);
        (picture.Fill, picture.FillAmount) = (FillMode.TopToBottom, 0);
        var height = picture.Sprite!.Size.Y / Visual.WorldPixelsPerUnit;
        return picture.Node.Add(
            new CinematicRanking
            {
                rank = rank,
                _spriteRD = picture,
                Height = height,
            }
        );
    }

    private static Node RocketFire(Rig cat) => cat.Node.AddChild(Effect("rocket-fire", Vector2.Zero, PropOrder + 1));

    private static SpriteView Shade(string sprite, int order, Box area)
    {
        var shade = Picture(sprite, Vector2.Zero, order);
        (shade.Area, shade.Mode) = (area, SpriteMode.Tiled);
        return shade;
    }

    private static SpriteView Picture(string sprite, Vector2 position, int order) =>
        new Node(sprite) { LocalPosition = position }.Add(
            new SpriteView { Sprite = Sprite.Get(Art + sprite), SortingOrder = order }
        );

    private static Rig Figure(string id, Vector2 position, int order)
    {
        var rig = Rig.Create(id);
        (rig.Node.LocalPosition, rig.SortingOrder) = (position, order);
        return rig;
    }

    private static Node Effect(string id, Vector2 position, int order)
    {
        var effect = ParticleEffect.Create(id);
        (effect.Node.LocalPosition, effect.SortingOrder) = (position, order);
        return effect.Node;
    }
}
