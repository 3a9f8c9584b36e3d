namespace Kordens.Game.Accounts;

/// <summary>The boxes of the local test services: plain, labelled as local tests, with no platform's look.</summary>
internal static class TestServiceLayout
{
    private const float Width = 880;
    private const float RowHeight = 96;

    public static TestAccountChooser Chooser(string platform)
    {
        var notice = Notice("TEST_ACCOUNT_NOTICE", platform);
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
        field.Submitted += _ => chooser.OnSignIn();
        signIn.Clicked += chooser.OnSignIn;
        cancel.Clicked += chooser.OnCancel;
        frame.Close.Clicked += chooser.OnCancel;
        return chooser;
    }

    public static TestServiceList List(string title, string service, IReadOnlyList<(string Name, string Value)> rows)
    {
        var column = Layouts.Column(12);
        foreach (var (index, row) in rows.Index())
            column.With(Row(index, row.Name, row.Value));
        if (rows.Count == 0)
            column.With(Labels.Body(Localisation.Get("TEST_LIST_EMPTY")).Tinted(Palette.Muted).Sized(700, RowHeight));

        var list = Lists.Vertical(column).Sized(760, 760);
        var frame = Popups.Frame(
            title,
            new(Width, 1180),
            Notice("TEST_SERVICE_NOTICE", service).Anchored(Anchor.Top, y: -30),
            list.Anchored(Anchor.Top, y: -170)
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

    private static Element Row(int index, string name, string value) =>
        (index % 2 == 0 ? Panels.White(740, RowHeight) : Panels.SandInset(740, RowHeight)).With(
            Labels.Heading($"{index + 1}.", 40).Anchored(Anchor.Left, x: 60),
            Labels
                .Heading(name, 40)
                .Verbatim()
                .Aligned(TextAlign.Left)
                .Sized(430, RowHeight)
                .Anchored(Anchor.Left, x: 110),
            Labels
                .Heading(value, 40)
                .Verbatim()
                .Aligned(TextAlign.Right)
                .Sized(200, RowHeight)
                .Anchored(Anchor.Right, x: -30)
        );

    private static AnimatedPanel Panel(PopupFrame frame)
    {
        var dimmer = Popups.Dimmer();
        dimmer.Node.Add(new Button());
        return Layouts.Layer("Panel", dimmer, frame.Box).Inactive().Node.Add(new AnimatedPanel { HiddenScale = 0.7f });
    }
}
