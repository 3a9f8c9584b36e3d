/*
 * Checks how a background layer fills itself with decor over time, and what a reset in the middle
 * of that does. The constructor starts a bare headless run and registers a background set holding
 * one kind of piece. Started then adds a layer under the shared parent, and the tests run the game
 * until the filling is over and compare the pieces' local positions.
 */
namespace Kordens.Game.Tests.Match;

public sealed class DecorLayerTests : IDisposable
{
    private const string Arena = "AR_000";
    private const float PieceWidth = 4;

    private readonly Headless _run = Headless.Bare();
    private readonly Node _parent = Stage.Spawn(new Node());

    public DecorLayerTests()
    {
        // With a single kind of piece, and both ends of rangeRandom at 1, the random choices have
        // one outcome and the places can be compared exactly.
        var set = new BackgroudLayerDesign([new PoolAssetRef(new(() => Piece))]);
        var maps = new ArenaMapsController { ListArena = [new(enumArena.Ar000, [set], [], new(null))] };
        Stage.Spawn(new Node()).Add(maps).GetMapBackground(Arena);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With widths counted, a step is 4 for the piece plus 1 for the gap, which puts four pieces at
    /// 0, 5, 10 and 15 within 20. With widths ignored the step is 1, which gives twenty.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 5)]
    [InlineData(true, 20, 1)]
    public void A_layer_fills_its_length_from_the_left(bool ignoresWidth, int pieces, float spacing)
    {
        var layer = Started(ignoresWidth);

        _run.Run(seconds: 3);

        Assert.Equal(Enumerable.Range(0, pieces).Select(i => i * spacing), PlacesIn(layer));
    }

    [Fact]
    public void A_reset_while_filling_neither_doubles_the_decor_nor_undoes_the_parallax()
    {
        var layer = Started(ignoresWidth: false);
        // Two of the four pieces stand, so the reset comes while the filling still has work to do.
        _run.RunUntil(() => layer.Node.Children.Count == 2);
        _parent.Position = new(30, 5);

        layer.Reset();
        _run.Run(seconds: 3);

        Assert.Equal([0, 5, 10, 15], PlacesIn(layer));
        // The layer must still sit exactly on its moved parent. A reset that restored an older
        // world position would fail here.
        Assert.Equal(_parent.Position, layer.Node.Position);
    }

    private static Node Piece() =>
        new("Piece", new Node("Picture").With(new SpriteView { Size = new(PieceWidth * Visual.WorldPixelsPerUnit) }));

    private static IEnumerable<float> PlacesIn(Component layer) =>
        layer.Node.Children.Select(piece => piece.LocalPosition.X);

    private BackgroundLayerConfig Started(bool ignoresWidth)
    {
        var layer = _parent
            .AddChild(new Node())
            .Add(
                new BackgroundLayerConfig
                {
                    distanceRandom = 20,
                    rangeRandom = Vector2.One,
                    NoBoundSize = ignoresWidth,
                }
            );
        layer.Initialize(Arena);
        return layer;
    }
}
