/*
 * Checks the physics queries and the contact reports against worlds small enough to work out by
 * hand, plus two randomised comparisons. Place spawns a node with one collider into the world of
 * _run, which lasts for one test. Query tests ask Probe directly, without a tick, while contact
 * tests add an Ear, move or switch nodes between ticks and compare what it recorded. Three tests
 * count the bytes allocated on their own thread, after warming up whatever they do not mean to
 * count.
 */
using CsCheck;

namespace Kordens.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0, 3, 2, 2.0)]
    [InlineData(0, 3, 1.99, null)]
    [InlineData(0, 0.5, 1, 0.0)]
    [InlineData(1, 3, double.PositiveInfinity, 2.0)]
    [InlineData(1.00005, 3, 5, 2.0)]
    [InlineData(1.0002, 3, 5, null)]
    [InlineData(1.01, 3, 5, null)]
    public void A_ray_down_onto_a_box_follows_the_edge_rules(float x, float y, float length, double? distance)
    {
        // The top face lies at y = 1, so a ray from y = 3 travels 2: a length of 2 just reaches it
        // and 1.99 does not. A start inside the box gives 0. Sideways, the edge at x = 1 counts
        // with a small tolerance, which takes in 1.00005 but not 1.0002.
        Place(new BoxArea { Size = new(2, 2), IsTrigger = true }, 0, 0);

        Assert.Equal(distance, Probe.Ray(new(x, y), -Vector2.UnitY, length, Layers.All)?.Distance);
    }

    [Theory]
    [InlineData(2, 3, 5, true)]
    [InlineData(3, -3, 5, false)]
    [InlineData(0.5, 3, 3.9, true)]
    [InlineData(0.5, 3, 4, false)]
    public void A_fan_of_rays_is_clear_only_when_none_of_its_rays_can_hit(
        float fromY,
        float toY,
        float length,
        bool clear
    )
    {
        // The near face is at x = -1, four units from the start line, so a length of 3.9 stops
        // short and 4 touches. With ends at y = 3 and y = -3 both outer rays miss while rays
        // between them hit, so testing the ends alone would not do.
        Place(new BoxArea { Size = new(2, 2) }, 0, 0);

        Assert.Equal(clear, Probe.AllMiss(new(-5, fromY), new(-5, toY), Vector2.UnitX, length, Layers.All));
    }

    [Fact]
    public void Rays_see_a_move_at_once_and_meet_a_turned_box_on_its_slope()
    {
        // The offset puts the top face through the node's position, so turning the node by 45
        // degrees makes that face the line y = x - 100.
        var slope = Place(new BoxArea { Size = new(4, 0.1f), Offset = new(0, -0.05f) }, 0, 0).Node;
        Assert.Null(Probe.Ray(new(99, 1), Vector2.UnitX, 5, Layers.All));

        (slope.Position, slope.LocalRotation) = (new(100, 0), 45);

        // At y = 1 the slope is met at x = 101, which is 2 from the start. The face's normal turns
        // from 90 to 135 degrees.
        var hit = Probe.Ray(new(99, 1), Vector2.UnitX, 5, Layers.All)!.Value;
        Assert.Equal(2, hit.Distance, 0.001);
        Assert.Equal(135, hit.Normal.Angle(), 0.01);
    }

    [Fact]
    public void Rays_see_a_change_of_layer_at_once()
    {
        var (box, other) = (Place(new BoxArea(), 3, 0), Layers.Named("Other"));
        Assert.Null(Probe.Ray(Vector2.Zero, Vector2.UnitX, 5, other));

        box.Node.Layer = other;

        Assert.NotNull(Probe.Ray(Vector2.Zero, Vector2.UnitX, 5, other));
        Assert.Null(Probe.Ray(Vector2.Zero, Vector2.UnitX, 5, Layers.Default));
    }

    [Fact]
    public void All_hits_come_nearest_then_oldest_first_and_only_from_the_layers_asked_for()
    {
        var edge = Place(new EdgeLine { From = new(0, -1), To = new(0, 1) }, 9, 0);
        var capsule = Place(new CapsuleArea { Size = new(1, 3) }, 6, 0);
        var circle = Place(new CircleArea { Radius = 1 }, 3, 0);
        var twin = Place(new CircleArea { Radius = 1 }, 3, 0);
        Place(new BoxArea(), 1, 0).Node.Layer = Layers.Named("Other");

        // The direction has length 5, yet reach and distances count in world units: the circle of
        // radius 1 at x = 3 is met at 2, and the capsule of half width 0.5 at x = 6 at 5.5.
        var hits = Probe.RayAll(Vector2.Zero, new(5, 0), 20, Layers.Default, []);

        Assert.Equal(
            [(circle, 2f), (twin, 2f), (capsule, 5.5f), (edge, 9f)],
            hits.Select(hit => (hit.Collider, hit.Distance))
        );
        // The same list is passed back in and must hold only the new answer. A length of 4 ends
        // before the capsule; if the direction's length scaled it, all four would return.
        Assert.Equal(
            [circle, twin],
            Probe.RayAll(Vector2.Zero, new(5, 0), 4, Layers.Default, hits).Select(hit => hit.Collider)
        );
    }

    [Theory]
    [InlineData(3, 20, true)]
    [InlineData(9, 20, true)]
    [InlineData(9, 9, true)]
    [InlineData(9, 8.99, false)]
    [InlineData(1, 20, false)]
    public void A_ray_meets_only_what_its_test_counts_and_within_its_length(float x, float length, bool meets)
    {
        Place(new EdgeLine { From = new(0, -1), To = new(0, 1) }, 9, 0);
        Place(new CircleArea { Radius = 1 }, 3, 0);
        Place(new BoxArea(), 1, 0).Node.Layer = Layers.Named("Other");

        // The node's x picks out one collider. The edge at 9 is met behind the nearer circle, so a
        // hit that the test turns down must not end the search. The box at 1 would pass the test
        // but lies on a layer not asked for.
        var met = Probe.RayMeets(Vector2.Zero, Vector2.UnitX, length, Layers.Default, c => c.Node.Position.X == x);

        Assert.Equal(meets, met);
    }

    [Fact]
    public void A_circle_query_finds_a_mirrored_box_exactly_when_it_is_within_reach()
    {
        var box = Place(new BoxArea { Size = new(6, 2), Offset = new(1, 0) }, -500, 70);
        // Mirroring turns the offset of 1 into -1: the centre comes to x = -501 and the box spans
        // -504 to -498, the limits used below.
        box.Node.LocalScale = new(-1, 1);

        Gen.Select(Gen.Float[-507, -495], Gen.Float[66, 74], Gen.Float[0, 2])
            .Sample(
                (x, y, radius) =>
                {
                    // Distance to the nearest point of the box, less the radius: negative means
                    // overlap. Samples within 0.001 of the border pass unasked, as rounding could
                    // decide them either way.
                    var gap =
                        Vector2.Distance(new(x, y), Vector2.Clamp(new(x, y), new(-504, 69), new(-498, 71))) - radius;
                    return MathF.Abs(gap) < 0.001f
                        || Probe.InCircle(new(x, y), radius, Layers.All, []).Any() == gap < 0;
                },
                threads: 1
            );
    }

    [Fact]
    public void Queries_find_exactly_what_touches_whether_a_layer_is_crowded_or_sparse()
    {
        var (crowded, sparse) = (Layers.Named("Crowded"), Layers.Named("Sparse"));
        var placed = new List<Collider>();
        for (var i = 0; i < 80; i++)
            placed.Add(Place(new BoxArea { Size = new(1 + i % 3, 1) }, i % 40 * 1.5f, i / 40 * 2f));
        for (var i = 0; i < 6; i++)
            placed.Add(Place(new CircleArea { Radius = 0.5f + i % 2 }, i * 9f, 1));
        foreach (var collider in placed)
            collider.Node.Layer = collider is CircleArea ? sparse : crowded;

        // One list for every query, as a caller that asks each step keeps one: each answer replaces the last.
        var found = new List<Collider>();

        Gen.Select(Gen.Float[-10, 70], Gen.Float[-4, 6], Gen.Float[0, 20], Gen.Int[0, placed.Count - 1], Gen.Int[0, 3])
            .Sample(
                (x, y, radius, picked, change) =>
                {
                    // Changes pile up from sample to sample, so each query meets the world that
                    // earlier moves, layer swaps and switches left behind; a change of 3 leaves it
                    // alone. The samples need a single thread because they share the nodes and the
                    // list.
                    var node = placed[picked].Node;
                    if (change == 0)
                        node.Position += new Vector2(radius - 10, 0);
                    else if (change == 1)
                        node.Layer = node.Layer == crowded ? sparse : crowded;
                    else if (change == 2)
                        node.SetActive(!node.IsActiveSelf);

                    var circle = new Shape(radius, new Vector2(x, y));
                    // The expected answer tests the placed colliders one by one. SequenceEqual
                    // also demands the order of placing, which must survive moves, layer swaps and
                    // switching off and on.
                    return new[] { crowded, sparse, crowded | sparse }.All(layers =>
                        Probe
                            .InCircle(new(x, y), radius, layers, found)
                            .SequenceEqual(
                                placed.Where(collider =>
                                    collider.IsLive
                                    && layers.Includes(collider.Layer)
                                    && circle.Touches(collider.Shape, Shape.Tolerance)
                                )
                            )
                    );
                },
                threads: 1,
                iter: 300
            );
    }

    [Fact]
    public void Touching_gives_enter_stay_and_exit_on_later_steps()
    {
        Place(new BoxArea { Size = new(10, 2) }, 0, -1);
        // The floor's top is at y = 0 and the zone's underside rests exactly on it, which counts
        // as touching. At y = 0.6 a gap of 0.1 opens.
        var ear = Place(new BoxArea { IsTrigger = true }, 0, 0.5f).Node.Add(new Ear());
        Assert.Empty(ear.Heard);

        _run.Tick(2);
        ear.Node.Position = new(0, 0.6f);
        _run.Tick(2);

        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Exit], ear.Heard);
    }

    [Fact]
    public void A_zone_that_slides_across_cells_keeps_its_contact_and_is_met_on_its_way()
    {
        Place(new BoxArea { Size = new(40, 2) }, 0, -1);
        var resting = Place(new BoxArea { Size = new(1, 3), IsTrigger = true }, 12, 1.5f).Node.Add(new Ear());
        var sliding = Place(new BoxArea { IsTrigger = true }, -18, 0.5f).Node.Add(new Ear());

        // Counting from zero, step n sees the slider at -18 + 1.5n. Step 20 puts it at 12, on the
        // resting zone; at 10.5 and 13.5 a gap of 0.5 remains. Step 25, at 19.5, still touches the
        // floor, which ends at 20, and step 26, at 21, does not.
        for (var step = 0; step < 30; step++)
        {
            _run.Tick();
            sliding.Node.Position += new Vector2(1.5f, 0);
        }

        // Each hears the floor from the first step; they meet on one step only, the twentieth.
        Assert.Equal([.. OnFloorUntilMet, .. Stays(5), ContactPhase.Exit], sliding.Heard);
        Assert.Equal([.. OnFloorUntilMet, .. Stays(9)], resting.Heard);
    }

    /// <summary>
    /// Enter on step 0, a Stay from the floor on each of steps 1 to 20, the Enter of the meeting on
    /// step 20 after that step's Stay, and its Exit on step 21 ahead of the floor's Stay.
    /// </summary>
    private static readonly ContactPhase[] OnFloorUntilMet =
    [
        ContactPhase.Enter,
        .. Stays(20),
        ContactPhase.Enter,
        ContactPhase.Exit,
    ];

    private static IEnumerable<ContactPhase> Stays(int count) => Enumerable.Repeat(ContactPhase.Stay, count);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listener_that_wants_no_stay_still_hears_enter_and_exit(bool withStayListener)
    {
        Place(new BoxArea { Size = new(10, 2) }, 0, -1);
        var node = Place(new BoxArea { IsTrigger = true }, 0, 0.5f).Node;
        // Both listeners sit on one node, so the choice must hold for each by itself: stays go to
        // the one that wants them and not to the other.
        var deaf = node.Add(new Ear { HearsStay = false });
        var ear = withStayListener ? node.Add(new Ear()) : null;

        _run.Tick(3);
        node.Position = new(0, 0.6f);
        _run.Tick(2);

        Assert.Equal([ContactPhase.Enter, ContactPhase.Exit], deaf.Heard);
        if (ear is not null)
            Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Stay, ContactPhase.Exit], ear.Heard);
    }

    [Fact]
    public void A_listener_that_changes_its_mind_about_stays_hears_them_from_the_next_step_on()
    {
        Place(new BoxArea { Size = new(10, 2) }, 0, -1);
        var node = Place(new BoxArea { IsTrigger = true }, 0, 0.5f).Node;
        var ear = node.Add(new Ear { HearsStay = false });

        _run.Tick(2);
        ear.HearsStay = true;
        // The property announces nothing by itself, so the node is told here that a listener's
        // answer has changed.
        node.ReviewContactListeners();
        _run.Tick(2);
        ear.HearsStay = false;
        node.ReviewContactListeners();
        _run.Tick(2);
        node.Position = new(0, 0.6f);
        _run.Tick();

        // Seven steps: Enter, a Stay withheld, two heard, two withheld, then the Exit, which
        // arrives although stays are off again.
        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Stay, ContactPhase.Exit], ear.Heard);
    }

    [Theory]
    [InlineData(true, "Enter racer, Enter carrier, Enter passer-by")]
    [InlineData(false, "Enter racer, Enter passer-by")]
    public void A_zone_hears_of_the_node_that_carries_it_only_if_a_listener_wants_to(bool hearsParent, string heard)
    {
        var racer = Place(new BoxArea { Size = new(4, 4) }, 0, 0).Node;
        racer.Name = "racer";
        var carrier = racer.AddChild(new Node("carrier").With(new BoxArea()));
        var zone = carrier.AddChild(new Node("zone").With(new BoxArea { Size = new(2, 2), IsTrigger = true }));
        // HearsParent concerns the node directly above the zone: carrier drops out when it is
        // false, while racer, one level higher, is heard either way.
        var ear = zone.Add(new Ear { HearsParent = hearsParent, HearsStay = false });
        Place(new BoxArea(), 0.5f, 0).Node.Name = "passer-by";

        _run.Tick(3);

        Assert.Equal(heard, string.Join(", ", ear.Met.Select(met => $"{met.Item1} {met.Item2.Name}")));
    }

    [Fact]
    public void A_zone_that_lies_still_hears_of_each_change_near_it()
    {
        var (zone, other) = (
            Place(new BoxArea { Size = new(2, 2), Senses = Layers.Default }, 0, 0),
            Layers.Named("Other")
        );
        var ear = zone.Node.Add(new Ear());
        var visitor = Place(new CircleArea(), 5, 0).Node;
        _run.Tick(2);

        // The zone stays put, so reports must come from changes around it or in what it senses:
        // the move gives Enter and two stays, leaving the layer Exit, returning Enter, sensing the
        // other layer Exit, sensing all Enter, and switching off Exit.
        visitor.Position = new(1.2f, 0);
        _run.Tick(3);
        visitor.Layer = other;
        _run.Tick(2);
        visitor.Layer = Layers.Default;
        _run.Tick();
        zone.Senses = other;
        _run.Tick();
        zone.Senses = Layers.All;
        _run.Tick();
        visitor.SetActive(false);
        _run.Tick(2);

        Assert.Equal(
            [
                ContactPhase.Enter,
                ContactPhase.Stay,
                ContactPhase.Stay,
                ContactPhase.Exit,
                ContactPhase.Enter,
                ContactPhase.Exit,
                ContactPhase.Enter,
                ContactPhase.Exit,
            ],
            ear.Heard
        );
    }

    [Fact]
    public void A_zone_that_lay_in_wait_hears_what_it_is_moved_onto_and_off_again()
    {
        // The zone senses only what it is not itself, so that its own move is no change among what it senses.
        var target = Layers.Named("Target");
        var zone = Place(new BoxArea { Senses = target }, 0, 0);
        var ear = zone.Node.Add(new Ear());
        Place(new BoxArea(), 40, 0).Node.Layer = target;
        _run.Tick(3);

        zone.Node.Position = new(40, 0.5f);
        _run.Tick(2);
        zone.Node.Position = new(80, 0);
        _run.Tick(2);

        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Exit], ear.Heard);
    }

    [Fact]
    public void A_collider_that_had_nobody_to_tell_hears_once_its_node_gains_a_listener()
    {
        Place(new BoxArea { Size = new(10, 2) }, 0, -1);
        var zone = Place(new BoxArea { IsTrigger = true }, 0, 0.5f);
        _run.Tick(2);

        // The two have touched for two steps already, yet the new listener gets Enter first: Enter
        // marks the first report, not the first touch.
        var ear = zone.Node.Add(new Ear());
        _run.Tick(2);

        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay], ear.Heard);
    }

    [Fact]
    public void A_collider_that_stops_sensing_leaves_its_contacts_unreported_until_it_senses_again()
    {
        Place(new BoxArea { Size = new(10, 2) }, 0, -1);
        var zone = Place(new BoxArea { IsTrigger = true }, 0, 0.5f);
        var ear = zone.Node.Add(new Ear());
        _run.Tick(2);

        zone.Senses = Layers.None;
        _run.Tick(2);
        zone.Senses = Layers.All;
        // Sensing nothing gives no Exit and the contact is kept, so sensing again goes on with
        // Stay instead of a new Enter.
        _run.Tick();

        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Stay], ear.Heard);
    }

    [Fact]
    public void A_collider_switched_off_by_a_handler_takes_no_further_part_in_the_step()
    {
        // Handlers run within the step. The first circle's Enter switches the second off before
        // its turn, so that one hears nothing, while the first still gets its Exit.
        var first = Place(new CircleArea(), 0, 0)
            .Node.Add(new Ear { React = contact => contact.Other.Node.SetActive(false) });
        var second = Place(new CircleArea(), 0, 0).Node.Add(new Ear());

        _run.Tick(2);

        Assert.Equal([ContactPhase.Enter, ContactPhase.Exit], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Fact]
    public void A_collider_reused_between_two_steps_enters_again()
    {
        var ear = Place(new CircleArea(), 0, 0).Node.Add(new Ear());
        var shot = Place(new CircleArea(), 0, 0).Node;
        _run.Tick();

        // At both steps the circle is active in the same place, so comparing the steps alone would
        // show no change. Switching off must still end the old contact, which makes Exit and Enter
        // both come in the second step.
        shot.SetActive(false);
        shot.SetActive(true);
        _run.Tick();

        Assert.Equal([ContactPhase.Enter, ContactPhase.Exit, ContactPhase.Enter], ear.Heard);
    }

    [Fact]
    public void Zones_in_a_pack_each_hear_the_others_come_stay_and_go_in_order()
    {
        var ears = Enumerable.Range(0, 4).Select(_ => Place(new CircleArea(), 0, 0).Node.Add(new Ear())).ToArray();
        var (leaver, stayer) = (ears[0], ears[1]);
        _run.Tick(2);
        leaver.Node.Position = new(5, 0);
        _run.Tick();
        leaver.Node.Position = Vector2.Zero;
        _run.Tick();

        var (enter, stay, exit) = (ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Exit);
        var (others, fromLeaver) = (ears[1..].Select(ear => ear.Node).ToArray(), leaver.Node);
        Assert.Equal(
            [
                .. others.Select(other => (enter, other)),
                .. others.Select(other => (stay, other)),
                .. others.Select(other => (exit, other)),
                .. others.Select(other => (enter, other)),
            ],
            leaver.Met
        );
        var (third, fourth) = (ears[2].Node, ears[3].Node);
        // Three reports a step over four steps. The leaver was placed first and heads each group,
        // so its Exit and its second Enter come before the stays of the same step.
        Assert.Equal(
            [
                (enter, fromLeaver),
                (enter, third),
                (enter, fourth),
                (stay, fromLeaver),
                (stay, third),
                (stay, fourth),
                (exit, fromLeaver),
                (stay, third),
                (stay, fourth),
                (enter, fromLeaver),
                (stay, third),
                (stay, fourth),
            ],
            stayer.Met
        );
    }

    [Fact]
    public void A_crowd_that_runs_onto_new_ground_makes_no_garbage()
    {
        const int crowd = 30;
        var racers = Enumerable.Range(0, crowd).Select(_ => Place(new CircleArea(), 1, 1).Node).ToArray();
        Assert.Equal(crowd, Probe.RayAll(new(0, 1), Vector2.UnitX, 3, Layers.All, []).Count);

        // The first move of all sets up what any first move does, once a race; the cells ahead are what counts.
        RunTo(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var x = 3; x < 200; x++)
            RunTo(x);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunTo(int x)
        {
            foreach (var racer in racers)
                racer.Position = new(x, 1);
            // A ray sees moves at once, so asking after each move makes the world take in the new
            // positions within the measured stretch.
            Probe.Ray(new(x - 1, 1), Vector2.UnitX, 3, Layers.All);
        }
    }

    [Fact]
    public void A_pooled_zone_makes_no_garbage_when_it_first_meets_what_it_senses()
    {
        // Another pair has met already: what any first contact of a race sets up is not what counts here.
        Place(new CircleArea(), 100, 0).Node.Add(new Ear());
        Place(new CircleArea(), 100, 0);
        Place(new CircleArea(), 5, 0);
        var zone = Place(new CircleArea(), 0, 0).Node;
        var ear = zone.Add(new Ear());
        (ear.Heard.Capacity, ear.Met.Capacity) = (4, 4);
        // On, off for one step and on again, as a pooled zone would be, so that the measured step
        // adds only the first meeting with the circle at 5.
        _run.Tick();
        zone.SetActive(false);
        _run.Tick();
        zone.SetActive(true);
        _run.Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        zone.Position = new(5, 0);
        _run.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The zero above proves something only if the contact came about within the measured step.
        Assert.Equal([ContactPhase.Enter], ear.Heard);
    }

    [Fact]
    public void A_bunch_of_zones_that_all_meet_at_once_makes_no_garbage()
    {
        // Their own lists have room for the bunch, and a query of the whole row has met all of them: what is left to
        // grow is the step's news, well over a hundred pieces of it.
        const int bunch = 12;
        var zones = Enumerable.Range(0, bunch).Select(i => Place(new CircleArea(), 3 * i, 0)).ToArray();
        var ears = zones.Select(zone => zone.Node.Add(new Ear())).ToArray();
        foreach (var (zone, ear) in zones.Zip(ears))
            (zone.Touching.Capacity, zone.Found.Capacity, ear.Heard.Capacity, ear.Met.Capacity) = (16, 16, 16, 16);
        Assert.Equal(bunch, Probe.InBox(new(15, 0), new(40, 2), 0, Layers.All, []).Count);
        _run.Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var zone in zones)
            zone.Node.Position = new(1, 0);
        // Twelve zones now lie on one spot and each hears the other eleven, 132 reports in this
        // one step; the eleven fit the 16 places of each ear.
        _run.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(ears, ear => Assert.Equal(bunch - 1, ear.Heard.Count));
    }

    /// <summary>
    /// Spawns the node first, so the collider joins a node already on the stage. The order of these
    /// calls is the age that the ordering tests rely on.
    /// </summary>
    private static Collider Place(Collider collider, float x, float y) =>
        Stage.Spawn(new Node { Position = new(x, y) }).Add(collider);

    private sealed class Ear : Component, IContactListener
    {
        public List<ContactPhase> Heard { get; } = [];

        /// <summary>Each contact heard, with the node met.</summary>
        public List<(ContactPhase, Node)> Met { get; } = [];
        public Action<Contact>? React { get; init; }
        public bool HearsStay { get; set; } = true;
        public bool HearsParent { get; init; } = true;

        public void OnContact(Contact contact)
        {
            // Recorded before React runs, so a reaction that switches nodes off cannot change what
            // was noted.
            Heard.Add(contact.Phase);
            Met.Add((contact.Phase, contact.Other.Node));
            React?.Invoke(contact);
        }
    }
}
