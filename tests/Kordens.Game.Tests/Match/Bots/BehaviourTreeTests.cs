/*
 * Checks behaviour trees from their JSON form to the calls they make on an agent. Branch writes a
 * one-level tree, Bind loads it for ticking by hand, and Start puts it in a headless game where
 * the agent ticks it on a period of 0.5. In both cases the nested Agent logs each leaf it is asked
 * for, so most tests compare that log with the calls expected. Other tests cover JSON that must be
 * refused, a round trip through the writer, and the check that runs over shipped trees.
 */
using System.Text.Json;
using static Kordens.Game.Match.DV_Status;

namespace Kordens.Game.Tests.Match;

public class BehaviourTreeTests
{
    /// <summary>
    /// The last column holds the calls of one tick. A selector stops at the first child that does
    /// not fail and a sequence at the first that does not succeed, so later leaves are missing from
    /// it. The repeater calls its child twice within a tick, but stops at once when the child is
    /// running.
    /// </summary>
    [Theory]
    [InlineData("selector", "No Wait Yes", Running, "No Wait")]
    [InlineData("selector", "No No", Failure, "No No")]
    [InlineData("sequence", "Yes No Yes", Failure, "Yes No")]
    [InlineData("sequence", "Yes Wait Yes", Running, "Yes Wait")]
    [InlineData("sequence", "Yes Yes", Success, "Yes Yes")]
    [InlineData("inverter", "Yes", Failure, "Yes")]
    [InlineData("inverter", "Wait", Running, "Wait")]
    [InlineData("succeeder", "No", Success, "No")]
    [InlineData("repeater", "Yes", Success, "Yes Yes")]
    [InlineData("repeater", "Wait", Running, "Wait")]
    [InlineData("repeatUntilFail", "No", Success, "No No")]
    public void Every_tick_walks_a_node_afresh(string kind, string leaves, DV_Status answer, string calls)
    {
        var (tree, agent) = Bind(Branch(kind, leaves));

        tree.Tick();
        tree.Tick();

        Assert.Equal(answer, tree.FindRoot().GetStatus());
        // Two ticks must log the same calls twice. For the selector that is "No Wait No Wait"; a
        // tree that resumed at its waiting child would log "No Wait Wait".
        Assert.Equal($"{calls} {calls}", string.Join(' ', agent.Calls));
    }

    [Fact]
    public void A_child_that_never_fails_does_not_hang_the_tick()
    {
        var (tree, _) = Bind(Branch("repeatUntilFail", "Yes"));

        // The only leaf succeeds each time, so repeating until it fails has no natural end. The
        // tick has to return by itself and report Running.
        tree.Tick();

        Assert.Equal(Running, tree.FindRoot().GetStatus());
    }

    /// <summary>
    /// Each row is well-formed JSON, so the refusal comes from the rules for trees: a type name, an
    /// unknown kind, a number as kind, an inverter without a child, a null child, and a leaf that
    /// has children.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "System.Diagnostics.Process", "method": "Yes" }""")]
    [InlineData("""{ "kind": "System.Diagnostics.Process" }""")]
    [InlineData("""{ "kind": 99 }""")]
    [InlineData("""{ "kind": "inverter" }""")]
    [InlineData("""{ "kind": "sequence", "children": [null] }""")]
    [InlineData("""{ "method": "Yes", "children": [{ "method": "No" }] }""")]
    public void Anything_but_a_tree_is_refused(string json) =>
        Assert.Throws<JsonException>(() => DrevikLoader.DeserializeObject(json));

    [Fact]
    public void An_edited_tree_survives_being_written_and_read()
    {
        var tree = DrevikLoader.DeserializeObject(
            """{ "kind": "sequence", "children": [{ "method": "No" }, { "method": "Count", "args": ["7"] }] }"""
        );
        ((DV_Composite)tree.FindRoot()).RemoveChild(0);

        var (copy, agent) = Bind(DrevikLoader.SerializeObject(tree));
        copy.Tick();

        // Had the removed "No" come back, the sequence would have stopped at it and Count would
        // not run. The argument is the string "7" in the file and reaches the leaf as an int.
        Assert.Equal(["7"], agent.Calls);
    }

    [Fact]
    public void An_agent_ticks_on_its_period_until_it_is_stopped()
    {
        using var run = Start("Yes", out var agent);

        // The first tick comes one full period after the start, so nothing has run at 0.4. By 1.6
        // the ticks at 0.5, 1.0 and 1.5 have run, and the 2 seconds after the stop must add none.
        run.Run(0.4);
        Assert.Empty(agent.Calls);
        run.Run(1.2);
        agent.StopDrevik();
        run.Run(2);

        Assert.Equal(3, agent.Calls.Count);
    }

    /// <summary>
    /// A run of 1.6 holds three ticks. Held up, the tree is skipped only if the holding leaf Wait
    /// comes first, since a Yes before it would still act. Idle, it is skipped only if all its
    /// leaves are quiet: "Wait Yes No" still ticks, although its walk stops at Wait and does not
    /// get to No.
    /// </summary>
    [Theory]
    [InlineData("Wait Yes", false, false, "Wait Wait Wait")]
    [InlineData("Wait Yes", true, false, "")]
    [InlineData("Yes Wait", true, false, "Yes Wait Yes Wait Yes Wait")]
    [InlineData("Yes Wait", false, true, "")]
    [InlineData("Wait Yes No", false, true, "Wait Wait Wait")]
    [InlineData("No Yes", false, true, "No No No")]
    public void A_tick_is_skipped_only_while_it_is_sure_to_change_nothing(
        string leaves,
        bool heldUp,
        bool idle,
        string calls
    )
    {
        using var run = Start(leaves, out var agent);
        (agent.HeldUp, agent.Idle) = (heldUp, idle);

        run.Run(1.6);

        Assert.Equal(calls, string.Join(' ', agent.Calls));
    }

    [Fact]
    public void A_tree_can_call_nothing_but_leaves_and_stops_when_it_tries()
    {
        using var run = Start("Yes StopRoutines", out var agent);

        run.Run(2);

        // Two seconds have room for four ticks. One call and one exception show that the tree
        // stopped after the first tick, in which Yes ran before the refused name was reached.
        Assert.Single(agent.Calls);
        Assert.Contains("StopRoutines", Assert.Single(run.Log.TakeExceptions()));
    }

    [Theory]
    [InlineData("bots/jump-by-markers.json", "Jump_Wall", "Jump_Verge", "Jump_Verge")]
    [InlineData("bots/cards.json", "\"selector\"", "\"chooser\"", "kind")]
    [InlineData("DesignResources/AIDesign.json", "jump-by-sight", "jump-by-ear", "AiJump02")]
    public void The_check_names_what_is_wrong_with_a_tree(string file, string text, string changed, string field)
    {
        var content = ShippedContent.Replacing(file, text, changed);

        // Single also demands that one edit yields one fault, so a check that reports the same
        // mistake twice fails here.
        var fault = Assert.Single(new BotTreeCheck().RunOn(content));

        Assert.Equal(file, fault.File);
        Assert.EndsWith(field, fault.Field);
    }

    /// <summary>
    /// The names "kind" and "method" become the JSON property names through the anonymous objects,
    /// so renaming the parameter or the lambda's variable changes the file format. "No Yes" gives
    /// two children, one for each word.
    /// </summary>
    private static string Branch(string kind, string leaves) =>
        JsonSerializer.Serialize(new { kind, children = leaves.Split(' ').Select(method => new { method }) });

    private static (DV_BehaviorTree Tree, Agent Agent) Bind(string json)
    {
        var (tree, agent) = (DrevikLoader.DeserializeObject(json), new Agent());
        tree.SetSource(agent);
        return (tree, agent);
    }

    /// <summary>
    /// Lays the tree over the located content as tree.json and gives the agent its reference before
    /// InitDrevik starts the period. Exceptions are tolerated so that a test can read them from the
    /// log. The caller disposes of the run.
    /// </summary>
    private static Headless Start(string leaves, out Agent agent)
    {
        var content = new MemoryContent(ContentFolder.Locate()) { ["tree.json"] = Branch("sequence", leaves) };
        var run = Headless.Bare(new() { Content = content, ToleratesExceptions = true });
        agent = Stage.Spawn(new Node()).Add(new Agent { behaviorTreeObj = new("tree.json") });
        agent.InitDrevik(0.5f);
        return run;
    }

    /// <summary>
    /// Leaves are found by method name, so these names must match the words used in the trees. Each
    /// leaf has a fixed answer, which makes the walk depend on the tree alone.
    /// </summary>
    private sealed class Agent : DrevikAgent
    {
        public List<string> Calls { get; } = [];

        public bool HeldUp { get; set; }

        protected override string HoldingLeaf => nameof(Wait);

        protected override bool IsHeldUp => HeldUp;

        /// <summary>Every leaf but <see cref="No"/> is quiet while this holds.</summary>
        public bool Idle { get; set; }

        protected override IReadOnlySet<string> QuietLeaves { get; } = new HashSet<string>([nameof(Yes), nameof(Wait)]);

        protected override bool IsIdle => Idle;

        public DV_Status Yes() => Answer(nameof(Yes), Success);

        public DV_Status No() => Answer(nameof(No), Failure);

        public DV_Status Wait() => Answer(nameof(Wait), Running);

        public DV_Status Count(int number) => Answer($"{number}", Success);

        private DV_Status Answer(string call, DV_Status answer)
        {
            Calls.Add(call);
            return answer;
        }
    }
}
