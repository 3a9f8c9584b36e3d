namespace Kordens.Game.Characters;

/// <summary>The parts of a racer's template that every kind of racer has.</summary>
/// <param name="Mover">On the root, beside the racer's one collider.</param>
/// <param name="PetWinLocation">Where the pet goes to cheer.</param>
public sealed record RacerBody(Controller2Ds Mover, Node PetWinLocation)
{
    public Node Node => Mover.Node;
}

/// <summary>Builds racers. The model is no part of a template: a racer takes one from its pool for each race.</summary>
public static class RacerTemplates
{
    /// <summary>A little smaller than the racer looks, so that a near miss is a miss. The origin is at its feet.</summary>
    public static readonly Vector2 BodySize = new(0.7f, 1.6f);

    private static readonly Vector2 PetWinOffset = new(0.35f, 1.7f);

    /// <summary>Adds the local player's racer to the pool of characters.</summary>
    public static Pool Define(Pool characters) =>
        characters.Define(MapObjectManager.MAIN_PLAYER_PREFAB_NAME, BuildMainPlayer, stock: 1);

    /// <summary>Adds the racers of Multiplay matches and of replays to the pool of characters.</summary>
    public static Pool DefineMultiplay(Pool characters) =>
        characters
            .Define(MapObjectManager.CHARACTER_PREFAB_NAME, BuildCharacter, stock: 0)
            .Define(MapObjectManager.SIMULATE_CHARACTER_PREFAB_NAME, BuildSimulateCharacter, stock: 0);

    public static Node BuildCharacter()
    {
        var body = Body(MapObjectManager.CHARACTER_PREFAB_NAME);
        return body.Node.With(new Character { Body = body });
    }

    /// <summary>With the timer and the ease of the replay's timed moves.</summary>
    public static Node BuildSimulateCharacter()
    {
        var body = Body(MapObjectManager.SIMULATE_CHARACTER_PREFAB_NAME);
        body.Node.Add(new EventTimer());
        body.Node.Add(new LerpProfile { Curve = ValueCurve.Of(Ease.InOutQuad) });
        return body.Node.With(new SimulateCharacter { Body = body });
    }

    public static Node BuildMainPlayer()
    {
        var body = Body(MapObjectManager.MAIN_PLAYER_PREFAB_NAME);
        var touch = body.Node.Add(new MainPlayerTouchController());
        return body.Node.With(new MainPlayerController { Body = body, _touchController = touch });
    }

    /// <summary>A root to add a <see cref="PlayerController"/> to. Further colliders belong on child nodes.</summary>
    public static RacerBody Body(string name)
    {
        var petWinLocation = new Node("PetWinLocation") { LocalPosition = PetWinOffset };
        var root = new Node(name, petWinLocation) { Layer = RaceLayers.Racer, Tag = GameContant.Tag_Player };
        var footing = RaceLayers.Terrain | RaceLayers.DashPlatform;
        root.Add(
            new BoxArea
            {
                Size = BodySize,
                Offset = new(0, BodySize.Y / 2),
                IsTrigger = true,
                Senses = footing | RaceLayers.Hole | RaceLayers.JumpMarker,
            }
        );
        return new(root.Add(new Controller2Ds { collisionMask = footing }), petWinLocation);
    }
}
