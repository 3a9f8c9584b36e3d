namespace Kordens.Game.Tutorial;

/// <summary>
/// The animated captions of the first match: a line of big type that pops in over a glow and a few sparkles, bobs,
/// and pops out, reporting when it is done. The type rides on the rig's "text" bone.
/// </summary>
public static class TutorialCaptions
{
    public const string RigId = "tutorial/caption";
    public const string TextBone = "text";

    private const float TextSize = 78;

    /// <summary>Over the sky, above the racers, from the middle of the screen.</summary>
    private const float Height = 480;
    private const float TextWidth = 960;
    private const float TextHeight = 300;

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

    /// <summary>A caption that shows a text of the tutorials, hidden until it is played.</summary>
    public static Rig Build(string textKey)
    {
        var caption = Rig.Create(RigId).At(0, Height);
        var text = Labels
            .Title(Localisation.Get(textKey).Replace("<br>", "\n"), TextSize)
            .Wrapped(TextWidth, TextHeight)
            .Named("Text");
        caption.Node.AddChild(text.Node.With(new BoneFollower { Rig = caption, BoneName = TextBone }));
        caption.Node.SetActive(false);
        return caption;
    }

    public static List<Rig> FirstMatch() => [.. FirstMatchTexts.Select(Build)];
}

/// <summary>Keeps its node on a bone of the rig that it hangs from: place, turn and stretch.</summary>
public sealed class BoneFollower : Component
{
    private RigBone? _bone;

    public required Rig Rig { get; init; }

    public required string BoneName { get; init; }

    protected override void OnLateUpdate()
    {
        if ((_bone ??= Rig.FindBone(BoneName)) is not { } bone)
            return;
        Node.LocalPosition = bone.LocalPosition;
        Node.LocalRotation = bone.LocalRotation;
        Node.LocalScale = bone.LocalScale;
    }
}
