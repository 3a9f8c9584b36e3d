namespace Kordens.Game.Shop;

/// <summary>The box of the test store. It answers once for each purchase; Escape gives the purchase up.</summary>
public sealed class TestPurchaseBox : Component, IBackKeyHandler
{
    private Action<bool>? _onReply;

    public required AnimatedPanel Panel { get; init; }

    public required Label ProductName { get; init; }

    public required Label Price { get; init; }

    public StoreProduct? Product { get; private set; }

    /// <summary>With the menu that it is part of, as a reload of the profile rebuilds the menu.</summary>
    public event Action? Destroyed;

    public static TestPurchaseBox Build()
    {
        var name = Labels.Title("", 64).Within(700);
        var price = Labels.GoldDisplay("", 96);
        var complete = Answer(Tone.Green, "Complete");
        var fail = Answer(Tone.Red, "Fail");
        var cancel = Answer(Tone.Blue, "Cancel");
        var frame = Popups.Frame(
            Localisation.Get("TEST_STORE_TITLE"),
            new(960, 980),
            Panels
                .Ribbon(Labels.Title(Localisation.Get("TEST_STORE_BADGE"), 44), 520, Tone.Gold)
                .Anchored(Anchor.Top, y: -40),
            name.Anchored(Anchor.Top, y: -190),
            price.Anchored(Anchor.Top, y: -300),
            Labels.Body(Localisation.Get("TEST_STORE_NOTE"), 40).Wrapped(760, 200).Anchored(Anchor.Top, y: -470),
            Layouts.Row(24, complete, fail, cancel).Pinned(Anchor.Bottom, y: 10)
        );
        var panel = Layouts
            .Layer("Panel", Popups.Dimmer(), frame.Box)
            .Node.Add(new AnimatedPanel { HiddenScale = 0.7f });
        var box = Layouts
            .Layer("TestPurchase", panel)
            .Inactive()
            .Node.Add(
                new TestPurchaseBox
                {
                    Panel = panel,
                    ProductName = name,
                    Price = price,
                }
            );
        complete.Clicked += () => box.Answer(true);
        fail.Clicked += () => box.Answer(false);
        cancel.Clicked += () => box.Answer(false);
        frame.Close.Clicked += () => box.Answer(false);
        return box;
    }

    /// <summary>Shows a product. One still open is given up first, so that every purchase gets its answer.</summary>
    public void Open(StoreProduct product, Action<bool> onReply)
    {
        Answer(false);
        (Product, _onReply) = (product, onReply);
        ProductName.Text = product.Name;
        Price.Text = product.Price;
        Node.SetActive(true);
        Panel.Show();
        Log.Info($"Test store: {product.Id} for {product.Price}, nothing charged");
    }

    public bool HandleBackKey()
    {
        Answer(false);
        return true;
    }

    private void Answer(bool isPaid)
    {
        if (_onReply is not { } reply)
            return;

        _onReply = null;
        Product = null;

        // While it shrinks away the box still shields the shop, so that a second click buys nothing under it.
        Panel.Hide();
        After(Panel.HideSeconds, SwitchOffUnlessReopened);
        reply(isPaid);
    }

    /// <summary>
    /// A purchase still open when the menu goes is given up, on a later tick as the store always answers: unanswered,
    /// the shop would wait for it and sell nothing more.
    /// </summary>
    protected override void OnDestroy()
    {
        // At the end of a run nothing is left to answer.
        if (_onReply is { } reply && Runtime.Running is not null)
        {
            (_onReply, Product) = (null, null);
            Routines.After(0, () => reply(false));
        }
        Destroyed?.Invoke();
    }

    private void SwitchOffUnlessReopened()
    {
        if (_onReply is null)
            Node.SetActive(false);
    }

    private static ThemedButton Answer(Tone tone, string name)
    {
        var button = Buttons.Of(tone, Localisation.Get($"TEST_STORE_{name.ToUpperInvariant()}"), new(270, 130));
        return button.Named(name);
    }
}
