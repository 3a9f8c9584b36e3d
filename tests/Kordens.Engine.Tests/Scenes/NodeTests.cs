/*
 * Checks how nodes and their components live, move and draw in a running scene. A Witness records
 * callbacks for the life cycle tests, while the placement tests compare world points or draw
 * matrices after moves. Reading a placement can itself change what is up to date, so the order of
 * reads and moves in those tests is part of what they check.
 */
namespace Kordens.Engine.Tests.Scenes;

public sealed class NodeTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_component_gets_its_callbacks_in_order_and_only_once_it_is_in_a_scene()
    {
        var witness = new Node().Add(new Witness());
        var parent = new Node("Parent", witness.Node);
        _run.Tick();
        Assert.Equal("", witness.Take());

        Stage.Spawn(parent);
        Assert.Equal("wake enable", witness.Take());
        _run.Tick();
        Assert.Equal("start fixed update late", witness.Take());

        parent.SetActive(false);
        parent.SetActive(true);
        // Destroy is put off to the end of a tick: the witness still gets a full round of
        // callbacks first. Running two ticks shows that nothing comes afterwards.
        parent.Destroy();
        Assert.False(witness.IsDestroyed);
        _run.Tick(2);
        Assert.Equal("disable enable fixed update late disable destroy", witness.Take());
        Assert.True(witness.Node.IsDestroyed);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tick_goes_on()
    {
        Stage.Spawn(new Node().With(new Witness { Updating = () => throw new InvalidOperationException() }));
        var bystander = Stage.Spawn(new Node()).Add(new Witness());

        _run.Tick();

        // Taking the exception out of the log also keeps Dispose from failing the test on it.
        Assert.Single(_run.Log.TakeExceptions());
        Assert.EndsWith("update late", bystander.Take());
    }

    [Fact]
    public void Moving_under_a_mirrored_turned_parent_can_keep_the_place_in_the_world()
    {
        var parent = Stage.Spawn(
            new Node
            {
                Position = new(5, 1),
                LocalRotation = 30,
                LocalScale = new(-2, 2),
            }
        );
        var node = Stage.Spawn(new Node { Position = new(1, 2), LocalRotation = 70 });
        // A point off the node's origin, so that turn, scale and mirroring count as well as
        // position.
        var corner = node.ToWorld(Vector2.One);

        node.SetParent(parent);

        Assert.Equal(0, Vector2.Distance(corner, node.ToWorld(Vector2.One)), 0.001);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void Drawing_glides_between_ticks_except_on_a_teleport(bool teleport, float drawnX)
    {
        var node = Stage.Spawn(new Node());
        // The move has to happen inside a tick, to give drawing a before and an after. The half
        // tick left over then shows 5 of the 10, or the full 10 after a teleport.
        Routines.After(0, () => (teleport ? node.Teleport : (Action<Vector2>)(to => node.Position = to))(new(10, 0)));

        _run.Runtime.Advance(1.5 * GameTime.TickSeconds);

        Assert.Equal(drawnX, node.DrawMatrix.Translation.X, 0.001);
    }

    [Fact]
    public void A_child_that_has_only_been_drawn_follows_each_move_of_its_parent_between_two_draws()
    {
        var parent = Stage.Spawn(new Node());
        var child = parent.AddChild(new Node { LocalPosition = new(1, 0) });
        foreach (var x in (float[])[2, 5])
        {
            // Reading the matrix before the move leaves a result that the move must outdate.
            // Position is read after the loop, so that it can't refresh anything for the draws.
            _ = child.DrawMatrix;
            parent.Teleport(new(x, 0));

            Assert.Equal(x + 1, child.DrawMatrix.Translation.X, 0.001);
        }
        Assert.Equal(6, child.Position.X, 0.001);
    }

    [Fact]
    public void A_world_placement_read_deep_down_follows_every_move_above_it()
    {
        var top = Stage.Spawn(new Node());
        var middle = top.AddChild(new Node { LocalPosition = new(1, 0) });
        var bottom = middle.AddChild(new Node { LocalPosition = new(0, 1) });
        Assert.Equal(0, Vector2.Distance(new(1, 1), bottom.Position), 0.001);

        top.Position = new(2, 0);
        // Reading the middle node brings it up to date while the bottom one stays unread; the next
        // move of top must still reach the bottom.
        _ = middle.Position;
        top.Position = new(5, 0);
        Assert.Equal(0, Vector2.Distance(new(6, 1), bottom.Position), 0.001);

        middle.LocalPosition = new(3, 0);
        Assert.Equal(0, Vector2.Distance(new(8, 1), bottom.Position), 0.001);

        top.Position = Vector2.Zero;
        Assert.Equal(0, Vector2.Distance(new(3, 1), bottom.Position), 0.001);
    }

    [Fact]
    public void A_held_scene_waits_and_a_kept_node_outlives_it()
    {
        Stage.Define("Race", root => root.AddChild(new Node("Racer", new Node("Pet"))));
        var load = Stage.Load("Race", hold: true);
        _run.Tick(5);
        Assert.Equal((0.9f, false), (load.Progress, Stage.IsLoaded("Race")));

        load.IsHeld = false;
        _run.Tick();
        // Keep has to free the pet from the racer as well as from the scene, since the racer is
        // destroyed with the scene.
        var (racer, pet) = (Stage.Find("Racer")!, Stage.Keep(Stage.Find("Pet")!));
        Stage.Unload("Race");
        _run.Tick();

        Assert.True(racer.IsDestroyed);
        Assert.True(pet.IsActive);
    }
}
