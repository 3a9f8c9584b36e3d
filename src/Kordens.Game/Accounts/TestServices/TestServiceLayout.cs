/*
 * Builds the node trees of the two local test screens, the account chooser and the plain list, and
 * wires their buttons to the component that each tree carries. Both builders return a screen that
 * is neither spawned nor shown: TestAccountChooser.Ask and TestServiceList.Show do that next. They
 * share the notice text and the dimmed, initially inactive panel.
 */
namespace Kordens.Game.Accounts;

/// <summary>The boxes of the local test services: plain, labelled as local tests, with no platform's look.</summary>
internal static class TestServiceLayout
{
    private const float Width = 880;
    /// <summary>
    /// Used both for the rows and for the height of the list's frame, so the two grow together.
    /// </summary>
    private const float RowHeight = 76;
    private const float RowGap = 8;

    /// <summary>The rows that a list shows, from the top.</summary>
    private const int MaxRows = 10;

    /// <summary>
    /// The caller still has to set the callback and call Refresh, as Ask does, for the sign-in
    /// button to match the name at opening.
    /// </summary>
    public static TestAccountChooser Chooser(string platform)
    {
        var notice = Notice("TEST_ACCOUNT_NOTICE", platform);
        // Takes the same length limit that IsValidName checks.
        var field = Fields.Text(
            Localisation.Get("TEST_ACCOUNT_NAME_HINT"),
            new(700, 130),
            TestAccountChooser.MaxNameLength
        );
        var signIn = Buttons.Of(Tone.Green, Localisation.Get("TEST_ACCOUNT_SIGN_IN"), new(330, 130)).Named("SignIn");
        var cancel = Buttons.Of(Tone.Red, Localisation.Get("TEST_ACCOUNT_CANCEL"), new(330, 130)).Named("Cancel");
        var frame = Popups.Frame(
            Localisation.Get("TEST_ACCOUNT_TITLE"),
            new(Width, 840),
            Icons.Of("account", 150).Anchored(Anchor.Top, y: -40),
            notice.Anchored(Anchor.Top, y: -200),
            field.Pinned(Anchor.Top, y: -310),
            Layouts.Row(30, cancel, signIn).Pinned(Anchor.Bottom, y: 4)
        );
        var panel = Panel(frame);
        var chooser = Screens
            .Root("TestAccount", CanvasOrders.TestService, panel)
            .Add(
                new TestAccountChooser
                {
                    _panel = panel,
                    _name = field,
                    _signIn = signIn,
                }
            );
        field.Changed += chooser.Refresh;
        // Submitting from the field does not go through the button, so its Interactable flag
        // cannot stop a bad name; OnSignIn checks the name itself.
        field.Submitted += _ => chooser.OnSignIn();
        signIn.Clicked += chooser.OnSignIn;
        cancel.Clicked += chooser.OnCancel;
        // Closing the frame counts as cancelling, so the caller still gets its answer, null.
        frame.Close.Clicked += chooser.OnCancel;
        return chooser;
    }

    public static TestServiceList List(string title, string service, IReadOnlyList<(string Name, string Value)> rows)
    {
        // An empty list yields one label, so shown has 1 to MaxRows elements. The frame is then
        // 400 + 1 * 84 = 484 high for none or one row, and 1240 for ten or more.
        Element[] shown =
            rows.Count == 0
                ? [Labels.Body(Localisation.Get("TEST_LIST_EMPTY")).Tinted(Palette.Muted).Within(700)]
                : [.. rows.Take(MaxRows).Index().Select(entry => Row(entry.Index, entry.Item.Name, entry.Item.Value))];
        var frame = Popups.Frame(
            title,
            new(Width, 400 + shown.Length * (RowHeight + RowGap)),
            Notice("TEST_SERVICE_NOTICE", service).Anchored(Anchor.Top, y: -70),
            Layouts.Column(RowGap, shown).Pinned(Anchor.Top, y: -150)
        );
        var panel = Panel(frame);
        var screen = Screens
            .Root("TestList", CanvasOrders.TestService, panel)
            .Add(new TestServiceList { _panel = panel });
        frame.Close.Clicked += screen.OnClose;
        return screen;
    }

    private static Label Notice(string key, string platform) =>
        Labels
            .Body(string.Format(Localisation.Get(key), platform), 36)
            .Tinted(Palette.Muted)
            .Verbatim()
            .Wrapped(720, 110);

    /// <summary>
    /// The index counts from 0 and is printed from 1, so the first row reads "1.". The columns take
    /// 70 + 420 + 180 plus two gaps of 10, 690 in all, which fits the 740 of the inset.
    /// </summary>
    private static Picture Row(int index, string name, string value) =>
        Panels
            .SandInset(740, RowHeight)
            .With(
                Layouts
                    .Row(
                        10,
                        Labels.Heading($"{index + 1}.", 40).Within(70).Aligned(TextAlign.Left),
                        Labels.Heading(name, 40).Verbatim().Within(420).Aligned(TextAlign.Left),
                        Labels.Heading(value, 40).Verbatim().Within(180).Aligned(TextAlign.Right)
                    )
                    .At(0, 0)
            );

    /// <summary>
    /// Starts inactive until the caller shows it. The dimmer's button gets no handler here, so
    /// pressing beside the box does not close the screen.
    /// </summary>
    private static AnimatedPanel Panel(PopupFrame frame)
    {
        var dimmer = Popups.Dimmer();
        dimmer.Node.Add(new Button());
        return Layouts.Layer("Panel", dimmer, frame.Box).Inactive().Node.Add(new AnimatedPanel { HiddenScale = 0.7f });
    }
}
