namespace Kordens.Game.Characters;

/// <summary>The pet that runs with a racer.</summary>
public static class PetTemplate
{
    public const string Name = "Pet";

    /// <summary>Behind its master's shoulder, so that it also shows while they stand still.</summary>
    private static readonly Vector2 Hover = new(-0.65f, 0.55f);
    private static readonly Vector2 BodySize = new(0.5f, 0.5f);

    /// <summary>Adds it to the pool "character".</summary>
    public static Pool Define(Pool pool) => pool.Define(Name, Build);

    private static Node Build()
    {
        var rig = Rig.Create(RacerRigs.Pet);
        rig.Node.LocalPosition = Hover;
        rig.SortingOrder = LAYER_MANAGER.CHARACTER - 2;

        var figure = new Node("Figure", rig.Node);
        var pet = new Node(Name, figure).With(
            new BoxArea
            {
                Size = BodySize,
                IsTrigger = true,
                Senses = Layers.None,
            }
        );
        return pet.With(
            new PetFollow
            {
                _petAnim = rig,
                _figure = figure,
                _controller = pet.Add(new Controller2Ds { collisionMask = RaceLayers.Terrain }),
            }
        );
    }
}
