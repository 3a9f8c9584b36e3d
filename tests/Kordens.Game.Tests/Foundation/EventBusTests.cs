/*
 * Pins down how keyed events reach their listeners: in what order, for which targets, with which
 * conversions and at what cost in memory. The listeners A, B and C append their letters to one
 * string. Heard empties that string, runs a dispatch and returns what was appended, so an expected
 * text such as "CA" is the order of the calls. xunit builds a new instance for each case, so
 * listeners and text start afresh with a new headless game, which Dispose ends.
 */
namespace Kordens.Game.Tests.Foundation;

public sealed class EventBusTests : IDisposable
{
    private const string Key = "key";

    private readonly Headless _game = Headless.Bare();
    private string _heard = "";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dispatch_reaches_its_very_target_and_the_untargeted_newest_first_and_once_each()
    {
        // Two equal versions in separate objects: B must stay silent when only the first is aimed
        // at, so targets are told apart by identity and not by Equals.
        Version target = new(1, 0),
            lookalike = new(1, 0);
        AddListener(target, Key, A);
        // The repeated registration must add nothing: the texts below hold a single A.
        AddListener(target, Key, A);
        AddListener(lookalike, Key, B);
        AddListener(null, Key, C);

        Assert.Equal("CA", Heard(() => Dispatch(target, Key)));
        Assert.Equal("C", Heard(() => Dispatch(null, Key)));
        Assert.Equal("CBA", Heard(() => DispatchAll(Key)));

        // A was never added for the lookalike, so this removes nothing and A is still heard at the
        // end, while C goes.
        RemoveListener(lookalike, Key, A);
        RemoveListener(null, Key, C);
        Assert.Equal("BA", Heard(() => DispatchAll(Key)));
    }

    // Aimed, it walks its target's listeners and the untargeted ones in the same way, and passes those of other targets.
    [Theory]
    [InlineData("remove an older one", false, "C!B")]
    [InlineData("remove two and add one", false, "C!")]
    [InlineData("clear and add", false, "C!")]
    [InlineData("add", false, "C!BA")]
    [InlineData("remove an older one", true, "C!B")]
    [InlineData("remove two and add one", true, "C!")]
    [InlineData("clear and add", true, "C!")]
    [InlineData("add", true, "C!BA")]
    [InlineData("remove the other target's", true, "C!BA")]
    public void A_listener_that_changes_the_list_makes_nobody_hear_twice_or_early(
        string change,
        bool aimed,
        string expected
    )
    {
        object target = new(),
            other = new();
        var ownerOfA = aimed ? target : null;
        AddListener(ownerOfA, Key, A);
        AddListener(null, Key, B);
        // Unaimed, both Meddle lines register the same listener for null and count once; aimed,
        // the first belongs to the other target and is passed over. Either way the walk is C, one
        // "!", B, A unless Meddle changes it.
        AddListener(aimed ? other : null, Key, Meddle);
        AddListener(aimed ? target : null, Key, Meddle);
        AddListener(null, Key, C);

        Assert.Equal(expected, Heard(aimed ? () => Dispatch(target, Key) : () => DispatchAll(Key)));

        void Meddle()
        {
            _heard += "!";
            if (change.Contains("remove an") || change.Contains("two"))
                RemoveListener(ownerOfA, Key, A);
            if (change.Contains("two"))
                RemoveListener(null, Key, B);
            if (change.Contains("other"))
                RemoveListener(other, Key, Meddle);
            if (change.Contains("clear"))
                RemoveAll([Key]);
            // C is new for this target and therefore the newest entry, but a walk that has already
            // begun must not reach it, or a second C would follow the "!".
            if (change.Contains("add"))
                AddListener(target, Key, C);
        }
    }

    [Fact]
    public void A_key_is_its_text_whichever_string_carries_it()
    {
        var sameText = new string(Key.AsSpan());
        // Both strings are dispatched before a listener exists, so a lookup that remembered
        // "nobody" for either would show below as a missing A.
        Dispatch(this, Key);
        Dispatch(this, sameText);

        AddListener(this, Key, A);

        Assert.Equal("A", Heard(() => Dispatch(this, Key)));
        Assert.Equal("A", Heard(() => Dispatch(this, sameText)));
    }

    [Fact]
    public void Values_widen_and_cast_to_the_listeners_parameters()
    {
        (float, long, string?, Node?) received = default;
        AddListener<float, long, string?, Node?>(null, Key, (a, b, c, d) => received = (a, b, c, d));

        // The int 1 arrives as a float, the int 2 as a long, and the text typed as object is cast
        // back to string.
        DispatchAll(Key, 1, 2, (object)"three", (Node?)null);

        Assert.Equal((1f, 2L, "three", null), received);
    }

    [Fact]
    public void A_failing_or_unfitting_listener_ends_the_dispatch_and_the_dispatcher_is_told()
    {
        AddListener<int>(null, Key, _ => A());
        // Added last and so called first: its exception ends the walk before the older listener
        // can write an A.
        AddListener<int>(null, Key, _ => throw new TimeoutException());

        Assert.IsType<TimeoutException>(Failure(() => DispatchAll(Key, 1)));
        Assert.IsType<ArgumentException>(Failure(() => DispatchAll(Key, 1.5f)));
        Assert.IsType<ArgumentException>(Failure(() => DispatchAll(Key)));
        Assert.Empty(_heard);

        static Exception? Failure(Action dispatch) => Assert.Throws<EventListenerException>(dispatch).InnerException;
    }

    [Fact]
    public void An_enumeration_value_is_its_name_and_raising_it_makes_no_garbage()
    {
        var sum = 0f;
        AddListenerEnum<Vector2, float>(this, enumCharEvent.SET_TIME_AI_TOUCH, (_, time) => sum += time);
        Dispatch(this, "SET_TIME_AI_TOUCH", Vector2.One, 1);
        // This first raise by enumeration value takes any one-time allocation, so that the
        // measured one below shows the steady cost. With the raise by name, three raises of 1 make
        // the sum 3.
        DispatchEnum(this, enumCharEvent.SET_TIME_AI_TOUCH, Vector2.One, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DispatchEnum(this, enumCharEvent.SET_TIME_AI_TOUCH, Vector2.One, 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, sum);
    }

    private void A() => _heard += "A";

    private void B() => _heard += "B";

    private void C() => _heard += "C";

    private string Heard(Action dispatch)
    {
        _heard = "";
        dispatch();
        return _heard;
    }
}
