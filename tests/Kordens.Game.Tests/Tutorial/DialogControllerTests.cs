/*
 * Drives the tutorial's dialogue box through taps, keys and time-outs, and tests its cursor,
 * DialogManager, alone. Build makes a box with all its parts and ticks the game so that it has
 * started, and Box also counts its finish events. Begin has to be called, and a tick has to pass,
 * before the tests read the shown text. Taps and finishes are counted through events, so the tests
 * see what a listener in the game would see.
 */
namespace Kordens.Game.Tests.Tutorial;

public sealed class DialogControllerTests : IDisposable
{
    /// <summary>
    /// The field is set before the constructor body runs, so the game exists when the tap listener
    /// is added. xUnit makes a new instance for each test, so the game and both counters start
    /// afresh.
    /// </summary>
    private readonly Headless _game = Headless.Bare();
    private int _taps;
    private int _finishes;

    public DialogControllerTests() => AddListener(null, EVENT_NAME.TUT_MENU_DIALOG_TAP, () => _taps++);

    public void Dispose() => _game.Dispose();

    private DialogController Box(DialogConfig? config, bool isTimeout = false)
    {
        var controller = Build(_game, config, isTimeout);
        // The finish event is listened for on this controller, whereas the tap event in the
        // constructor is tied to no sender.
        AddListener(controller, DialogController.EVENT_DIALOGCONTROLLER_FINISH, () => _finishes++);
        return controller;
    }

    /// <summary>A box with its parts, started.</summary>
    internal static DialogController Build(Headless game, DialogConfig? config, bool isTimeout = false)
    {
        var box = new Node("Box");
        var title = Labels.Body("");
        var message = Labels.Body("");
        var controller = new DialogController
        {
            dialogConfig = config,
            isTimeout = isTimeout,
            title = title,
            tempFixText = message,
            text = new Node("Rich"),
            UiElement = new Node("Panel").Add(new AnimatedPanel()),
            PanelCanvasGroup = new Node("Message").Add(new Group()),
            BlockTouch = box.Add(new Group()),
            overlay = new Node("Overlay"),
            Bg_Dialog = new Node("Bg"),
            Bg_Dialog2 = new Node("Bg2"),
            skeletonAnim = Rig.Create("hud/hand"),
            TextSkeletonHolder = new Node("Captions"),
            TextSkeletonAnims = [Rig.Create("hud/hand")],
        };
        box.Add(controller);
        // The controller uses these nodes but they have no parent yet. They join the box before it
        // is kept on the stage, so they start along with it.
        foreach (
            var part in new[] { title.Node, message.Node, controller.UiElement.Node, controller.PanelCanvasGroup.Node }
        )
            part.SetParent(box);
        Stage.Keep(box);
        // The ticks let the controller start, so callers get a box that is ready for Begin.
        game.Tick(2);
        return controller;
    }

    /// <summary>
    /// Makes one entry per key. The key is a code name that the box looks up, which is why the
    /// tests compare the text with Localisation.Get.
    /// </summary>
    private static DialogConfig Config(params string[] keys) =>
        new()
        {
            timeout = 5,
            dialogs = [.. keys.Select(key => new Dialog { _title = "Guide", _dialogCodeName = key })],
        };

    [Fact]
    public void Taps_step_through_the_entries_and_the_last_one_closes_the_box()
    {
        var box = Box(Config("A", "B", "C"));
        Assert.True(box.isDialogReady);
        box.Begin();
        _game.Tick();
        Assert.True(box.isOpen);
        Assert.Equal(Localisation.Get("A"), box.tempFixText.Text);

        // A touch on the panel and one on the overlay each advance one entry, so two touches lead
        // from A to C.
        box.OnPanelTouch();
        box.OnOverlayTouch();
        Assert.Equal(Localisation.Get("C"), box.tempFixText.Text);
        Assert.Equal(0, _finishes);

        box.OnPanelTouch();
        Assert.True(box.IsFinish());
        Assert.Equal(1, _finishes);
        Assert.Equal(3, _taps);
        // The box is finished at once, but its panel is hidden only after its closing has had some
        // ticks to play.
        _game.Tick(30);
        Assert.False(box.UiElement.Node.IsActiveSelf);
    }

    [Fact]
    public void End_then_Begin_shows_the_same_entry_and_a_finished_dialogue_reopens_on_its_last_message()
    {
        // Without a config the box shows its built-in dialogue, whose texts are checked below.
        var box = Box(null);
        box.Begin();
        _game.Tick();
        Assert.Equal("MOM", box.title.Text);
        box.OnPanelTouch();
        // End leaves the cursor where it is, so Begin shows the second message again and not the
        // first.
        box.End();
        box.Begin();
        _game.Tick();
        Assert.Equal("Please reconsider", box.tempFixText.Text);

        box.OnPanelTouch();
        box.OnPanelTouch();
        box.OnPanelTouch();
        Assert.True(box.IsFinish());
        // A finished dialogue doesn't start over: it shows its last message, and one tap finishes
        // it again.
        box.Begin();
        _game.Tick();
        Assert.Equal("There is no other way", box.tempFixText.Text);
        box.OnPanelTouch();
        Assert.True(box.IsFinish());
    }

    [Fact]
    public void Space_acts_as_a_tap_only_while_the_box_takes_taps()
    {
        var box = Box(Config("A", "B", "C"));
        box.Begin();
        _game.Tick();

        _game.Press(Key.Space);
        Assert.Equal(Localisation.Get("B"), box.tempFixText.Text);
        Assert.Equal(1, _taps);

        box.disableTouch();
        _game.Press(Key.Space);
        // Touch is enabled again before TurnOffTouch, so the next two attempts test that second
        // switch alone.
        box.enableTouch();
        box.TurnOffTouch();
        _game.Press(Key.Space);
        box.OnPanelTouch();
        Assert.Equal(Localisation.Get("B"), box.tempFixText.Text);
        Assert.Equal(1, _taps);
    }

    [Fact]
    public void The_time_out_advances_every_few_seconds_until_the_dialogue_is_done()
    {
        var box = Box(Config("A", "B"), isTimeout: true);
        box.Begin();
        _game.Tick();
        // With a time-out of 5 seconds, A gives way to B by 5.1 and the dialogue is done by 10.1.
        _game.Run(5.1);
        Assert.Equal(Localisation.Get("B"), box.tempFixText.Text);
        _game.Run(5);
        Assert.True(box.IsFinish());
        _game.Run(12);
        // Each time-out counts as a tap, and the 12 seconds after the end must add none to the
        // two.
        Assert.Equal(2, _taps);
    }

    [Fact]
    public void A_line_break_mark_splits_the_message()
    {
        var box = Box(null);
        box.SetText("one<br>two");
        Assert.Equal("one\ntwo", box.tempFixText.Text);
    }

    [Fact]
    public void The_cursor_refuses_jumps_outside_its_list()
    {
        var cursor = new DialogManager();
        cursor.SetFixedDialogs([new Dialog { _sentences = ["a", "b"] }, new Dialog { _sentences = ["c"] }]);
        // With two dialogues and the cursor on the first, a step of 2 leads past the end and -1
        // leads before the first sentence. Both are refused and leave the cursor in place.
        Assert.False(cursor.Step(isSentence: false, 2));
        Assert.False(cursor.Step(isSentence: true, -1));
        Assert.True(cursor.Step(isSentence: true, 1));
        Assert.True(cursor.isFinalDialogue() is false && cursor.HasRemainingDialogs());
        // The cursor goes from "b" to the next dialogue, where the sentence index returns to 0. As
        // "c" is its only sentence, the cursor is then at the very end.
        Assert.True(cursor.Step(isSentence: false, 1));
        Assert.Equal((0, 1), (cursor.messageIndex, cursor.dialogueIndex));
        Assert.True(cursor.IsFinished() && cursor.isFinalDialogue());
    }
}
