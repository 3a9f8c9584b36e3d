namespace Kordens.Game.Match;

/// <summary>Builds the two triggers of a jump hint, one for each kind of bot.</summary>
internal static class HintTemplates
{
    /// <summary>How much later a bot that sees edges takes a pit's hint: only after its own test has had its turn.</summary>
    private const float EdgeTestGrace = 0.8f;

    /// <summary>Low, so that a bot which is already in the air passes over it.</summary>
    private static readonly Vector2 HintSize = new(0.3f, 0.4f);

    /// <summary>At the take-off point, for bots that jump when they touch it.</summary>
    public static Node Marker(JumpHint hint) =>
        Trigger(hint, GameContant.Tag_JumpMarker, RaceLayers.JumpMarker, ahead: 0);

    /// <summary>Placed so that it comes into the reach of a bot that jumps by sight at the take-off point.</summary>
    public static Node Target(JumpHint hint)
    {
        var reach = PlayerBotController.TargetReach - RacerTemplates.BodySize.X / 2;
        return Trigger(hint, tag: "", RaceLayers.JumpTarget, reach + (hint.IsAtPit ? EdgeTestGrace : 0));
    }

    private static Node Trigger(JumpHint hint, string tag, Layers layer, float ahead) =>
        new Node(nameof(JumpHint))
        {
            Tag = tag,
            Layer = layer,
            LocalPosition = hint.Position + new Vector2(hint.Way * ahead, 0),
        }
            .With(
                new BoxArea
                {
                    Offset = new(hint.Way * HintSize.X / 2, HintSize.Y / 2),
                    Size = HintSize,
                    IsTrigger = true,
                    Senses = Layers.None,
                }
            )
            .With(
                new JumpTriger
                {
                    IsHead = hint.Way > 0,
                    IsTail = hint.Way < 0,
                    isHold = !hint.IsChoice,
                    isChoseWay = hint.IsChoice,
                }
            );
}
