namespace Kordens.Game.Tutorial;

/// <summary>
/// The motion of a caption in the guide's bubble: its line pops in between two twinkling stars and then rests. The text
/// fades with the rig, and the rig reports the end of its entrance through <see cref="Rig.Completed"/>.
/// </summary>
public sealed class PoppingCaption : Component
{
    public const string Entrance = "in";
    public const string Rest = "idle";

    private const float PopSeconds = 0.35f;
    private const float PoppedFrom = 0.6f;

    public required Rig Stars { get; init; }

    public required Label Line { get; init; }

    /// <summary>The speech bubble that the caption is shown in; without it in sight, the caption is not either.</summary>
    public AnimatedPanel? Bubble { get; set; }

    protected override void OnEnable()
    {
        Stars.Play(Entrance);
        Stars.Queue(Rest, loop: true);
        Line.Node.LocalScale = new Vector2(PoppedFrom);
        Line.Node.ScaleTo(1, PopSeconds / Math.Max(Stars.TimeScale, 0.01f)).Eased(Ease.OutBack);
    }

    protected override void OnLateUpdate()
    {
        Line.Alpha = Stars.Alpha;
        if (Bubble is { } bubble)
            Node.Group.Alpha = bubble.Node.IsActive ? bubble.Node.Group.Alpha : 0;
    }
}
