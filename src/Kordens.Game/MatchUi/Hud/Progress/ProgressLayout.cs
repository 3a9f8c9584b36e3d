/*
 * Builds the top bar once and hands its controller a method that makes a pin for each racer at the
 * start of a race. The progress bar and the pins lie in the same line but are driven apart:
 * PlayerStanding fills the bar from the player's progress, while UIRuningProcessController moves,
 * ranks and stacks the pins. The width given to the pin holder is the scale for both positions and
 * spacing.
 */
namespace Kordens.Game.MatchUi;

/// <summary>The HUD's top bar: the progress line in the middle, with the place and the kill coins in the corners.</summary>
internal static class ProgressLayout
{
    private const float LineY = -142;
    private const float LineWidth = 860;

    /// <summary>A little shorter than the line, whose ends lie under the flag and the treasure.</summary>
    private const float TrackLength = 820;

    /// <summary>
    /// Picked by start place modulo the number of colours, so with six of them the racers at 0 and
    /// 6 are both orange.
    /// </summary>
    private static readonly Color[] BeadColors =
    [
        Palette.Orange,
        Palette.Blue,
        Palette.Red,
        Palette.Violet,
        Palette.Gold,
        Palette.PaleBlue,
    ];

    public static UIRuningProcessController Build()
    {
        // The standing gets this bar too. On the way home it mirrors the bar's own node, so the
        // rim, the flag and the treasure, being siblings, stay as they are.
        var bar = Bars.Progress(Tone.Green, LineWidth, 52).At(0, -2);
        // The controller reads this width as the track length: a racer at 0.5 stands at 410. Being
        // the last child of the line, the holder draws its pins over the flag and the treasure.
        var pins = Layouts.Holder("Pins").Sized(TrackLength, 0).At(0, 14);
        var line = Layouts.Holder(
            "Line",
            Lights.Glow(200, 200, Color.White.WithAlpha(0.7f)).At(460, 12),
            HudParts.Drawn("line/rim").Sized(LineWidth + 6, 56).At(0, -1),
            bar,
            HudParts.Drawn("line/start").At(-452, 0),
            HudParts.Drawn("line/treasure").At(460, 12),
            pins
        );

        var coins = Labels.Title("", 54);
        // Starts at the scale to which the controller returns the skull after each pulse, so the
        // first knock-out looks like the later ones.
        var skull = Icons.Of("skull-coin", 128).Scaled(UIRuningProcessController.KillIconRestScale);
        var counter = Bars.Counter(skull, coins, width: 186).Anchored(Anchor.TopRight, x: -120, y: -256);
        var standing = Shield(bar).Anchored(Anchor.TopLeft, x: 112, y: -288);
        var shade = HudParts.Drawn("line/shade").Across(Anchor.Top, height: 260, y: 40);

        return Layouts
            .Layer("TopBar", shade, line.Anchored(Anchor.Top, y: LineY), standing, counter)
            .Untouchable()
            .Node.Add(
                new UIRuningProcessController
                {
                    _txt_PlayerKnockOut = coins,
                    killIcon = skull,
                    _lineContent = pins,
                    BuildMarker = Marker,
                    Standing = standing,
                }
            );
    }

    private static PlayerStanding Shield(ProgressBar line)
    {
        var number = Labels.GoldDisplay("", 70).Fitted();
        var ordinal = Labels.Title("", 30).Fitted();
        // Number and ordinal share a row because a change of rank punches the row's node; the
        // field size stays outside it and keeps still.
        var place = Layouts.Row(5, number, ordinal).At(0, 14);
        var fieldSize = Labels.Title("", 28).At(0, -48);
        return Layouts
            .Holder("Standing", HudParts.Drawn("line/shield"), place, fieldSize)
            .Node.Add(
                new PlayerStanding
                {
                    Line = line,
                    Place = place.Node,
                    Number = number,
                    Ordinal = ordinal,
                    FieldSize = fieldSize,
                }
            );
    }

    /// <summary>
    /// Makes all three looks of a pin at once; UIPlayerProcessing then shows one of them, by
    /// whether the racer is the player and by its rank. The left anchor matters, since the pin's
    /// position is set as a distance from the track's left end.
    /// </summary>
    private static UIPlayerProcessing Marker(ICharacter racer, int startPlace)
    {
        var face = ResourceManager.Instance.GetCharacterIcon(racer.CharacterType, racer.IsMain());
        var portrait = Icons.Of(face, 62).Anchored(Anchor.Bottom, y: 53);
        var rank = Labels.Title("", 28).Anchored(Anchor.Bottom, x: 27, y: 80);
        // Portrait and rank are children of the top pin, so they go along when PinSpacing slides
        // it aside.
        var top = HudParts.Drawn("line/pin-1").With(portrait, rank);
        var main = HudParts.Drawn("line/pin-player").With(Icons.Of(face, 82).Anchored(Anchor.Bottom, y: 64));

        // Beads hang under the line, where no face can cover them.
        var bead = HudParts.Drawn("line/pin-small").Tinted(BeadColors[startPlace % BeadColors.Length]);
        bead.Rotated(180).At(0, -20);

        return Layouts
            .Holder("Pin", bead, top, main)
            .Anchored(Anchor.Left)
            .Node.Add(
                new UIPlayerProcessing
                {
                    _observer = racer,
                    _img_Top = top,
                    _img_Main = main,
                    _img_After = bead,
                    _txt_Rank = rank,
                    Portrait = portrait,
                    TopSprites = [HudParts.Art("line/pin-1"), HudParts.Art("line/pin-2"), HudParts.Art("line/pin-3")],
                }
            );
    }
}
