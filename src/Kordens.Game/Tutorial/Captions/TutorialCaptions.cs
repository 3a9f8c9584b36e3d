namespace Kordens.Game.Tutorial;

/// <summary>
/// The tutorials' animated captions: a line of the tutorials' texts on a rig that brings it in, hidden until it is
/// played. A <see cref="CaptionLook"/> says which rig, which type and where; the first match's line rides the rig's
/// text bone, the menu's pops in by itself and fades with the rig.
/// </summary>
public static class TutorialCaptions
{
    /// <summary>The texts of the first match's captions, in the box's caption order: 1 to 5, 5.1, 6.</summary>
    public static readonly string[] FirstMatchTexts =
    [
        "TUT_MATCH_WELCOME",
        "TUT_MATCH_RIVALS",
        "TUT_MATCH_TAP",
        "TUT_MATCH_HOLD",
        "TUT_MATCH_CARD",
        "TUT_MATCH_BOOM",
        "TUT_MATCH_DONE",
    ];

    /// <summary>A caption that shows a text of the tutorials; its rig stands on the caption's own node.</summary>
    public static Rig Build(CaptionLook look, string name, string textKey)
    {
        var line = look.Type("", look.TextSize).Saying(textKey).Wrapped(look.TextBox.X, look.TextBox.Y).Named("Text");
        var frame = look.Place(Layouts.Holder(name, line));
        var rig = frame.Node.Add(new Rig(Skeleton.Get(look.RigId)) { Alpha = look.StartAlpha });
        if (look.LineRidesBone)
            line.Node.Add(new BoneFollower { Rig = rig, BoneName = CaptionLook.TextBone });
        else
            frame.Node.Add(new PoppingCaption { Stars = rig, Line = line });
        frame.Node.SetActive(false);
        return rig;
    }

    public static List<Rig> FirstMatch() =>
        [.. FirstMatchTexts.Select(key => Build(CaptionLook.OverRace, CaptionLook.OverRace.RigId, key))];
}

/// <summary>How a tutorial caption looks and moves.</summary>
public sealed record CaptionLook
{
    /// <summary>The bone of the first match's caption rig that carries its line.</summary>
    public const string TextBone = "text";

    /// <summary>
    /// The first match's: big type over the sky, above the racers, that pops in over a glow and a few sparkles, bobs,
    /// and pops out, reporting when it is done.
    /// </summary>
    public static readonly CaptionLook OverRace = new()
    {
        RigId = "tutorial/caption",
        Type = Labels.Title,
        TextSize = 78,
        TextBox = new(960, 300),
        Place = frame => frame.At(0, 480),
        LineRidesBone = true,
    };

    /// <summary>
    /// The menu's: a line inside the guide's speech bubble, which pops in between two twinkling stars and then rests.
    /// It wraps clear of the stars at its two ends.
    /// </summary>
    public static readonly CaptionLook InBubble = new()
    {
        RigId = "tutorial/menu-caption",
        Type = Labels.Heading,
        TextSize = 54,
        TextBox = new(470, 230),
        Place = frame => frame.Sized(600, 230).Anchored(Anchor.Bottom, 150, 730).Untouchable(),
        StartAlpha = 0,
    };

    public required string RigId { get; init; }

    /// <summary>The label style, from <see cref="Labels"/>, given a text and a size.</summary>
    public required Func<string, float, Label> Type { get; init; }

    public required float TextSize { get; init; }

    /// <summary>The box that the line wraps and shrinks in.</summary>
    public required Vector2 TextBox { get; init; }

    /// <summary>Puts the caption's frame in its parent.</summary>
    public required Func<Frame, Frame> Place { get; init; }

    /// <summary>Whether the line rides the rig's <see cref="TextBone"/>; otherwise it pops in with the caption.</summary>
    public bool LineRidesBone { get; init; }

    /// <summary>The rig's opacity until it plays; the menu's director fades its captions in.</summary>
    public float StartAlpha { get; init; } = 1;
}
