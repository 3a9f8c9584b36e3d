/*
 * Drives the card bar in a headless game through key presses, clicks and lock requests. The bar
 * gets Bomb, Shield and an empty slot, and is updated on each tick of the game. Request sends a
 * state through the event system, and a listener stores each deployed card in _played, which the
 * tests compare with what they expect. No card can be played before the first request makes the
 * bar available.
 */
using static Kordens.Game.Profile.enumCardType;

namespace Kordens.Game.Tests.Traps;

public sealed class CardBarTests : IDisposable
{
    private readonly Headless _game = Headless.Boot();
    private readonly UISelectTrap_EnergyController _bar = CardBarLayout.Build();
    private readonly List<(enumCardType Card, int Level)> _played = [];

    public CardBarTests()
    {
        Stage.Spawn(Screens.Root("Race", CanvasOrders.QuitDialog, _bar));
        _bar.Initialize([new() { CardType = Bomb, Level = 1 }, new() { CardType = Shield, Level = 3 }, null]);
        _game.Ticked += () => _bar.UpdateObject(GameTime.Delta);
        AddListenerEnum<enumCardType, int>(
            null,
            enumCharEvent.MAIN_CHARACTER_DEPLOY_CARD,
            (card, level) => _played.Add((card, level))
        );
        _game.Tick();
    }

    private UIDeployTrap First => _bar._listDeploys[0];

    private static float CoolDown => DesignContainer.GetTrapCoolDown(Bomb, 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clicks_and_keys_play_cards_only_while_the_bar_is_unlocked_and_touchable()
    {
        _game.Press(Key.Digit1);
        Request(StateCard.AVAILABLE);
        _bar.DisableTouch();
        _game.Press(Key.Digit1).ClickAt(First.Node.Frame.CanvasCenter);
        Assert.Empty(_played);

        _bar.EnableTouch();
        Request(StateCard.NOT_AVAILABLE);
        // The click plays Bomb and key 2 plays Shield. Key 3 falls on the empty slot, and the last
        // key 1 comes while Bomb is still cooling down, so two plays are recorded.
        _game.Click("Card1").Press(Key.Digit2).Press(Key.Digit3).Press(Key.Digit1);

        Assert.Equal([(Bomb, 1), (Shield, 3)], _played);
        Assert.False(_bar._listDeploys[2].Node.IsActive);
    }

    [Fact]
    public void A_cool_down_runs_on_under_a_lock()
    {
        Request(StateCard.AVAILABLE);
        _game.Press(Key.Digit1);
        Request(StateCard.LOCK_CONTROL);
        _game.Run(CoolDown / 2);
        Assert.Equal(0.5, First.View.Face.FillAmount, tolerance: 0.02);

        Request(StateCard.UNLOCK);
        Assert.False(First._button.Interactable);
        Request(StateCard.LOCK_CONTROL);
        // With the half already run, this passes the end of the cool-down, yet the button must
        // stay off until the unlock.
        _game.Run(CoolDown);
        Assert.False(First._button.Interactable);
        Request(StateCard.UNLOCK);
        Assert.True(First._button.Interactable);
    }

    [Fact]
    public void A_spent_card_stays_spent_until_the_bar_is_reset()
    {
        var uses = DesignContainer.GetTrapQuantity(Bomb, 1);
        Request(StateCard.AVAILABLE);
        // The loop presses once more than the card has uses, so the last press must play nothing.
        // The extra 0.2 seconds let the pulse end, and the scale must then be back at one.
        for (var i = 0; i <= uses; i++)
        {
            _game.Press(Key.Digit1).Run(CoolDown + 0.2);
            Assert.Equal(Vector2.One, First.Node.LocalScale);
        }
        // No state request, AVAILABLE included, may bring a spent card back; the count below has
        // to stay at its number of uses.
        foreach (var state in Enum.GetValues<StateCard>())
        {
            Request(state);
            _game.Press(Key.Digit1);
        }
        Assert.Equal((uses, "0"), (_played.Count, First.View._txt_numCardAvailable.Text));

        _bar.Reset();
        _game.Run(CoolDown + 0.2).Press(Key.Digit1);
        Assert.Equal(uses + 1, _played.Count);
    }

    [Fact]
    public void A_card_played_during_its_pulse_keeps_its_new_cool_down()
    {
        Request(StateCard.AVAILABLE);
        // A scale above one means that the cool-down is over and the pulse is under way, which is
        // when the unlock and the second play must arrive.
        _game.Press(Key.Digit1).RunUntil(() => First.Node.LocalScale.X > 1);

        Request(StateCard.UNLOCK);
        // The third press comes half a second into the new cool-down and must be refused, which
        // leaves two plays and the card in REFILL.
        _game.Press(Key.Digit1).Run(0.5).Press(Key.Digit1);

        Assert.Equal((2, StateCard.REFILL), (_played.Count, First._state));
    }

    private static void Request(StateCard state) =>
        DispatchAll(EVENT_NAME.LOCK_CONTROL_CARD, state == StateCard.LOCK_CONTROL, state);
}
