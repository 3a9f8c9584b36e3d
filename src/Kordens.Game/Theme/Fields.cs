/*
 * Assembles a switch and a text box from kit sprites, then attaches the components that give them
 * behaviour. Each method returns the component rather than the picture, so callers reach the
 * visuals through its node.
 */
namespace Kordens.Game.Theme;

/// <summary>Controls that hold a value.</summary>
public static class Fields
{
    /// <summary>A sliding on-off switch, 180 by 90.</summary>
    public static Toggle Switch()
    {
        var on = Kit.Picture("controls/switch-on");
        var knob = Kit.Picture("controls/knob");
        var node = Kit.Picture("controls/switch-off").With(on, knob).Named("Switch").Node;
        // Created before SwitchLook, which takes it as an input along with the parts to show its
        // state.
        var toggle = node.Add(new Toggle());
        toggle.Clicked += () => Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);
        node.Add(
            new SwitchLook
            {
                Toggle = toggle,
                OnTrack = on,
                Knob = knob.Node.Frame,
            }
        );
        return toggle;
    }

    /// <summary>A white box to type in: one line, or several that wrap.</summary>
    public static TextField Text(string hint, Vector2 size, int maxLength, bool multiline = false)
    {
        var text = Typed("", multiline);
        var placeholder = Typed(hint, multiline).Tinted(Palette.Disabled);
        var caret = Picture.Solid(Palette.Blue).Sized(4, text.FontSize * 1.1f);
        // The caret is a child of the text label, so it moves with the label, and the window clips
        // both to the inside of the box.
        var window = Layouts.Holder("Window", placeholder, text.With(caret)).Stretched(26, 20, 26, 22).Clipped();
        var box = Kit.Picture("controls/field").Sized(size).With(window).Named("TextField");
        return box.Node.Add(
            new TextField
            {
                Label = text,
                Placeholder = placeholder,
                Caret = caret,
                MaxLength = maxLength,
            }
        );
    }

    /// <summary>
    /// Shared by the text and its hint, so both get the same margins, alignment and wrapping, and
    /// the hint stands where typing will appear.
    /// </summary>
    private static Label Typed(string text, bool multiline)
    {
        var label = Labels.Body(text).Verbatim().Stretched(4).Aligned(multiline ? TextAlign.TopLeft : TextAlign.Left);
        label.Wraps = multiline;
        return label;
    }
}
