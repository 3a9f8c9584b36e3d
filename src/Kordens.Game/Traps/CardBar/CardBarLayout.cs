/*
 * Puts together the card bar and its controller. Build makes one slot per key and hands the slots
 * to the controller in key order. Slot wraps the looks made by Card in a button and links its
 * click to UIDeployTrap, which drives the looks through CardSlotView.
 */
namespace Kordens.Game.Traps;

/// <summary>The card bar's template: three cards on a tray at the bottom of the screen, played by keys 1 to 3 too.</summary>
public static class CardBarLayout
{
    private const float CardPitch = 306;
    private const float IconSize = 164;

    private static readonly Vector2 CardSize = new(298, 274);
    /// <summary>
    /// The length of this list sets the number of cards, but Slot centres the row for three: x is
    /// -306, 0 and 306.
    /// </summary>
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public static UISelectTrap_EnergyController Build()
    {
        UIDeployTrap[] slots = [.. Keys.Select((_, index) => Slot(index))];
        var tray = Panels.Tray(984, 290).Pinned(Anchor.Bottom);
        // The cards enter the tree in reverse, while _listDeploys keeps key order, so its index 0
        // stays the card of key 1.
        var bar = Layouts.Holder("CardBar", [tray, .. slots.Reverse()]).Sized(984, 316).Pinned(Anchor.Bottom, y: 16);
        return bar.Node.Add(new UISelectTrap_EnergyController { _listDeploys = slots });
    }

    private static UIDeployTrap Slot(int index)
    {
        var view = Card(keyName: $"{index + 1}");
        var button = Buttons.Around(view.Plate).Silent().Named($"Card{index + 1}");
        button.Pinned(Anchor.Top, x: (index - 1) * CardPitch);
        button.Shortcut = Keys[index];

        var slot = button.Node.Add(new UIDeployTrap { _button = button, View = view });
        button.Clicked += slot.OnButtonDeploy;
        return slot;
    }

    private static CardSlotView Card(string keyName)
    {
        var face = Rising(Picture.Of(Cards.Face(Tone.Grey)).Stretched());
        var waterline = Picture.Solid(Color.White.WithAlpha(0.85f)).Across(Anchor.Center, height: 5, margin: 5);
        var greyIcon = Icons.Empty(IconSize);
        greyIcon.Grey = true;
        // The face and this icon fill separately, and CardSlotView matches their levels by
        // measuring from a shared centre. With a face 246 high and an icon of 164, a face fill of
        // 0.75 lies 61.5 above the centre, so the icon gets 0.5 + 61.5 / 164 = 0.875.
        var icon = Rising(Icons.Empty(IconSize));
        var icons = Layouts.Holder("Icon", greyIcon, icon);
        var padlock = Icons.Of("lock", 92).Inactive();
        var seconds = Labels
            .Title("", 50)
            .Within(110)
            .Aligned(TextAlign.Right)
            .Pinned(Anchor.BottomRight, x: -12, y: -4);

        var card = Cards.Frame(Tone.Grey, CardSize, face);
        card.Face.With(waterline, icons, seconds, padlock, KeyCap(keyName));
        var name = Labels.Heading("").Within(250);
        card.Footer.With(name);
        var badge = Badges.Round(out var count, 78, Tone.Gold).Anchored(Anchor.TopRight, -28, -20);

        return new CardSlotView
        {
            Plate = card.Frame.With(badge),
            Face = face,
            Waterline = waterline,
            Name = name,
            Seconds = seconds,
            _txt_numCardAvailable = count,
            _img_Trap = greyIcon,
            _coreProcess = icon,
            _img_CucPin = badge,
            _img_Control = padlock,
            _animator = icons.Node.Add(new Sway { Enabled = false }),
        };
    }

    private static Picture KeyCap(string keyName) =>
        Picture
            .Of(Sprite.Get("ui/race/key-cap"))
            .Pinned(Anchor.BottomLeft, x: 10, y: 10)
            .With(Labels.Heading(keyName, 30).At(0, 3));

    private static Picture Rising(Picture picture)
    {
        picture.Fill = FillMode.BottomToTop;
        return picture;
    }

    /// <summary>Rocks its node gently, and leaves it upright when switched off.</summary>
    private sealed class Sway : Component
    {
        private const float Degrees = 4;
        private const float SecondsPerSwing = 0.9f;

        private float _seconds;

        protected override void OnUpdate()
        {
            _seconds += GameTime.Delta;
            // Half a sine wave per 0.9 seconds: 4 degrees at 0.45, upright at 0.9, then the same
            // to the other side.
            Node.LocalRotation = Degrees * float.SinPi(_seconds / SecondsPerSwing);
        }

        /// <summary>
        /// Clearing the time as well makes the next sway start from upright without a jump.
        /// </summary>
        protected override void OnDisable() => Node.LocalRotation = _seconds = 0;
    }
}
