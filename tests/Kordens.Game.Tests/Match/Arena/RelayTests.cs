/*
 * Checks the relays that turn contacts in a zone into events: which keys a visitor's tag leads to,
 * which contacts are left out, and how listeners decide whether stays are reported. Listeners
 * write what they receive into _heard, and the assertions compare that list. Zones and visitors
 * are spawned at the same place, so they touch as soon as the game ticks. A listener is aimed at
 * one relay, or at none by passing null, and the two kinds differ in what they hear.
 */
namespace Kordens.Game.Tests.Match;

public class RelayTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so a test starts with an empty list.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Player_20 still counts as a player, while Player_21 gets the same keys as an obstacle. With
    /// DispatchSelf the keys ending in _WITH_SELF take over, though an obstacle's entry still sends
    /// OBSTACLE_ENTER too.
    /// </summary>
    [Theory]
    [InlineData("Player_20", false, "PLAYER_ENTER PLAYER_STAY PLAYER_EXIT")]
    [InlineData("Player_21", false, "ENTER TRAP_ENTER TRAP_STAY EXIT")]
    [InlineData("Obstacle", false, "ENTER TRAP_ENTER TRAP_STAY EXIT")]
    [InlineData("Player_1", true, "ENTER_PLAYER_WITH_SELF STAY_PLAYER_WITH_SELF EXIT_PLAYER_WITH_SELF")]
    [InlineData(
        "Obstacle",
        true,
        "ENTER_WITH_SELF ENTER_OBSTACLE_WITH_SELF OBSTACLE_ENTER STAY_OBSTACLE_WITH_SELF EXIT_WITH_SELF"
    )]
    public void A_visit_sends_the_keys_of_the_visitors_tag_in_order(string tag, bool withSelf, string keys)
    {
        using var run = Headless.Bare();

        Visit(run, tag, RaceLayers.Racer, withSelf);

        Assert.Equal(keys, string.Join(' ', _heard));
        // Each key heard must also stand in RelayAudience.Keys, so a key that is sent but not
        // listed there fails the test.
        Assert.Subset(RelayAudience.Keys.ToHashSet(), _heard.Select(key => $"COLLIDER_TRIGER_{key}").ToHashSet());
    }

    [Fact]
    public void Nothing_is_sent_for_other_layers_or_while_a_match_is_set_up()
    {
        using var game = Headless.Boot();

        // AllowColliderCheck has not been switched on yet, so even a racer on the right layer goes
        // unreported.
        Visit(game, "Player_1", RaceLayers.Racer);
        GameManagerController.Instance.AllowColliderCheck = true;
        // Now the check is on but the layer is wrong. The visit after this one has both right,
        // which shows that the silence was not due to the setup.
        Visit(game, "Player_1", RaceLayers.Trap);
        Assert.Empty(_heard);

        Visit(game, "Player_1", RaceLayers.Racer);
        Assert.NotEmpty(_heard);
    }

    [Fact]
    public void Solid_relays_report_only_solid_contacts_and_ignore_the_tag()
    {
        using var game = Headless.Boot();
        GameManagerController.Instance.AllowColliderCheck = true;
        var relay = Stage
            .Spawn(new Node().With(new BoxArea()))
            .Add(new CheckOnContactEnter2D { _checkerWith = Layers.All });
        AddListener<ColliderEvent, Node>(relay, EVENT_NAME.COLLIDER_TRIGER_ENTER, (_, other) => _heard.Add(other.Name));

        // The tag would make this visitor a player for a trigger relay, yet it is heard under the
        // plain ENTER key.
        Stage.Spawn(new Node("solid") { Tag = "Player_1" }.With(new BoxArea()));
        Stage.Spawn(new Node("trigger").With(new BoxArea { IsTrigger = true }));
        game.Tick(2);

        Assert.Equal(["solid"], _heard);
    }

    [Fact]
    public void A_relay_of_stays_reports_them_from_the_step_after_a_listener_is_aimed_at_it_until_none_is()
    {
        using var run = Headless.Bare();
        var stay = new CheckOnTrigerStay2D { _checkerWith = RaceLayers.Racer };
        Stage.Spawn(CheckerCollider.Zone("Zone", new CircleArea(), stay));
        Stage.Spawn(new Node { Tag = "Player_1", Layer = RaceLayers.Racer }.With(new BoxArea()));
        const string key = EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY;
        Action<ColliderEvent, Collider> onStay = (_, _) => _heard.Add("stay");
        // Keeps the listener ready to be put on and taken off. Nothing is heard in the next two
        // ticks, as it is not added yet.
        var standing = Standing(stay, key, onStay);
        run.Tick(2);

        AddListener(stay, key, onStay);
        run.Tick(2);
        RemoveListener(stay, key, onStay);
        run.Tick(2);
        standing.Add();
        run.Tick();
        standing.Remove();
        run.Tick();
        AddListener(stay, key, onStay);
        // Dropping the whole key must silence the relay just as removing the single listener does.
        RemoveAll([key]);
        run.Tick();
        AddListener(stay, key, onStay);
        run.Tick();

        // Two ticks with the plain listener, one with the standing one and one after the last
        // AddListener make four. The ticks in between have no listener and add nothing.
        Assert.Equal(4, _heard.Count);
    }

    [Fact]
    public void A_relay_says_nothing_of_the_racer_that_carries_its_zone()
    {
        using var run = Headless.Bare();
        var enter = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        var racer = Stage.Spawn(new Node { Tag = "Player_1", Layer = RaceLayers.Racer }.With(new BoxArea()));
        // The zone hangs on the racer itself, whose box therefore always touches it. Without the
        // exception Player_1 would be reported too.
        racer.AddChild(CheckerCollider.Zone("Zone", new CircleArea(), enter));
        Stage.Spawn(new Node { Tag = "Player_2", Layer = RaceLayers.Racer }.With(new BoxArea()));
        AddListener<ColliderEvent, string>(enter, EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, (_, tag) => _heard.Add(tag));

        run.Tick(2);

        Assert.Equal(["Player_2"], _heard);
    }

    /// <summary>
    /// A listener aimed at no relay also hears the racer that carries the zone. When it comes
    /// later, Player_2's entry is already past, but the carrier's is reported then, so ENTER yields
    /// Player_1 alone. Stays repeat, so a late listener still hears both.
    /// </summary>
    [Theory]
    [InlineData(EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY, Arrival.Later, "Player_1 Player_2")]
    [InlineData(EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, Arrival.Later, "Player_1")]
    [InlineData(EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, Arrival.BeforeTheZoneWakes, "Player_1 Player_2")]
    [InlineData(EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY, Arrival.BeforeAnyRelay, "Player_1 Player_2")]
    [InlineData(EVENT_NAME.COLLIDER_TRIGER_PLAYER_ENTER, Arrival.BeforeAnyRelayOnTheStage, "Player_1 Player_2")]
    public void A_listener_aimed_at_no_relay_hears_every_relay_as_before_until_it_goes(
        string key,
        Arrival arrival,
        string heard
    )
    {
        using var run = Headless.Bare();
        // Entries carry the visitor's tag and stays its collider, so both are brought down to the
        // tag.
        Action<ColliderEvent, object> onAny = (_, other) => _heard.Add(other as string ?? ((Collider)other).Tag);
        if (arrival == Arrival.BeforeAnyRelay)
            AddListener(null, key, onAny);
        var enter = new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer };
        var stay = new CheckOnTrigerStay2D { _checkerWith = RaceLayers.Racer };
        var carrier = new Node { Tag = "Player_1", Layer = RaceLayers.Racer }.With(new BoxArea());
        if (arrival == Arrival.BeforeAnyRelayOnTheStage)
        {
            AddListener(null, key, onAny);
            var area = new CircleArea();
            var zone = carrier.AddChild(CheckerCollider.Zone("Zone", area));
            Stage.Spawn(carrier);
            zone.Add(enter);
            zone.Add(stay);
            // The zone was made without relays here, so what it senses has to be set by hand.
            area.Senses = RaceLayers.Racer;
        }
        else
        {
            carrier.AddChild(CheckerCollider.Zone("Zone", new CircleArea(), enter, stay));
            if (arrival == Arrival.BeforeTheZoneWakes)
                AddListener(null, key, onAny);
            Stage.Spawn(carrier);
        }
        Stage.Spawn(new Node { Tag = "Player_2", Layer = RaceLayers.Racer }.With(new BoxArea()));
        run.Tick(2);
        if (arrival == Arrival.Later)
            AddListener(null, key, onAny);
        run.Tick(2);

        // Stays come once a tick, so repeats are dropped, and sorting makes the order of contacts
        // irrelevant.
        Assert.Equal(heard, string.Join(' ', _heard.Distinct().Order()));
        Assert.True(stay.HearsStay);

        RemoveListener(null, key, onAny);
        // With the last listener gone the relay must stop hearing stays, which is what lets it go
        // quiet again.
        Assert.False(stay.HearsStay);
        _heard.Clear();
        AddListener<ColliderEvent, Collider>(
            stay,
            EVENT_NAME.COLLIDER_TRIGER_PLAYER_STAY,
            (_, other) => _heard.Add(other.Tag)
        );
        run.Tick(2);

        // Two ticks give two stays of Player_2. The carrier is left out once more, now that the
        // listener is aimed at the relay.
        Assert.Equal(["Player_2", "Player_2"], _heard);
    }

    /// <summary>
    /// When the listener is added: before the relays are constructed, before they join a node
    /// already on the stage, before the zone that holds them is spawned, or after two ticks of
    /// contact.
    /// </summary>
    public enum Arrival
    {
        BeforeAnyRelay,
        BeforeAnyRelayOnTheStage,
        BeforeTheZoneWakes,
        Later,
    }

    /// <summary>
    /// Plays one whole visit: three relays share a zone, and listeners stand on each of them for
    /// the keys of both kinds, so a key sent wrongly is recorded as well. The relays look for
    /// racers whatever layer the visitor has.
    /// </summary>
    private void Visit(Headless run, string tag, Layers layer, bool withSelf = false)
    {
        CheckerCollider[] relays =
        [
            new CheckOnTrigerEnter2D { _checkerWith = RaceLayers.Racer, DispatchSelf = withSelf },
            new CheckOnTrigerStay2D { _checkerWith = RaceLayers.Racer, DispatchSelf = withSelf },
            new CheckOnTrigerExit2D { _checkerWith = RaceLayers.Racer, DispatchSelf = withSelf },
        ];
        foreach (var relay in relays)
        {
            Hear<string>(relay, "PLAYER_ENTER", "PLAYER_EXIT");
            Hear<Collider>(relay, "PLAYER_STAY");
            Hear<Node>(relay, "ENTER", "EXIT");
            Hear<int>(relay, "TRAP_ENTER", "TRAP_STAY");
            Hear<ObstacleController?>(relay, "OBSTACLE_ENTER");
            HearWithSelf<string>(relay, "ENTER_PLAYER", "STAY_PLAYER", "EXIT_PLAYER");
            HearWithSelf<Node>(relay, "ENTER", "EXIT");
            HearWithSelf<int>(relay, "ENTER_OBSTACLE", "STAY_OBSTACLE");
        }

        var zone = Stage.Spawn(CheckerCollider.Zone("Zone", new CircleArea(), relays));
        var visitor = Stage.Spawn(new Node { Tag = tag, Layer = layer }.With(new BoxArea()));
        // The first tick brings the entry and the second a single stay.
        run.Tick(2);
        visitor.DestroyNow();
        // The exit is reported in the tick after the visitor is gone, so the zone must live until
        // then. It is destroyed afterwards to keep it out of a later visit in the same test.
        run.Tick();
        zone.DestroyNow();
    }

    /// <summary>
    /// T is the type of value sent with the keys, which is why the calls are grouped by it.
    /// OBSTACLE_ENTER takes a nullable one, as the visitor here has no obstacle component.
    /// </summary>
    private void Hear<T>(CheckerCollider relay, params string[] keys)
    {
        foreach (var key in keys)
            AddListener<ColliderEvent, T>(relay, $"COLLIDER_TRIGER_{key}", (_, _) => _heard.Add(key));
    }

    private void HearWithSelf<T>(CheckerCollider relay, params string[] keys)
    {
        // The suffix is added before the loop, so the recorded name has it too and can be told
        // from the plain key.
        foreach (var key in keys.Select(key => $"{key}_WITH_SELF"))
            AddListener<ColliderEvent, T, CheckerCollider>(
                relay,
                $"COLLIDER_TRIGER_{key}",
                (_, _, _) => _heard.Add(key)
            );
    }
}
