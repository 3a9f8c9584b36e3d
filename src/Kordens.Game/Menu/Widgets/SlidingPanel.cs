namespace Kordens.Game.Menu;

/// <summary>One of several pages that take turns in the same place, each sliding and fading in and out.</summary>
public sealed class SlidingPanel : Component
{
    public required EffectMovingRTransform Mover { get; init; }

    public required EffectOpacityCanvasGroup Fader { get; init; }

    /// <summary>A page that fills its parent.</summary>
    public static SlidingPanel Of(string name, params ReadOnlySpan<Element> content)
    {
        var node = Layouts.Layer(name, content).Node;
        return node.Add(
            new SlidingPanel
            {
                Mover = node.Add(new EffectMovingRTransform()),
                Fader = node.Add(new EffectOpacityCanvasGroup()),
            }
        );
    }

    public void Go(PanelMove move, bool instant = false)
    {
        Mover.StartEffect(move.Move, instant);
        Fader.StartEffect(move.Fade, instant);
    }
}

/// <summary>The ways in and out for a <see cref="SlidingPanel"/>.</summary>
public sealed record PanelMove(MoveConfig Move, FadeConfig Fade)
{
    private const float Aside = 420;
    private const float Seconds = 0.3f;

    public static readonly PanelMove LeaveLeft = Between(0, -Aside);
    public static readonly PanelMove ReturnFromLeft = Between(-Aside, 0);
    public static readonly PanelMove EnterFromRight = Between(Aside, 0);
    public static readonly PanelMove LeaveRight = Between(0, Aside);

    private static PanelMove Between(float fromX, float toX) =>
        new(
            new(new(fromX, 0), new(toX, 0), Seconds, Ease.OutCubic),
            new(fromX == 0 ? 1 : 0, toX == 0 ? 1 : 0, Seconds, Ease.OutQuad)
        );
}
