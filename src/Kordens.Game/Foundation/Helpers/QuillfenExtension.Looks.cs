namespace Kordens.Game.Foundation;

public static partial class QuillfenExtension
{
    public static void SetColor(this Visual visual, Color color) => visual.Color = color;

    public static void SetColor(this Visual visual, float r, float g, float b, float a) =>
        visual.Color = new Color(r, g, b, a);

    public static void SetColor(this Visual visual, int r, int g, int b, int a) =>
        visual.Color = Color.FromBytes(r, g, b, a);

    /// <summary>Takes "#RRGGBB" or "#RRGGBBAA".</summary>
    public static void SetColor(this Visual visual, string html) => visual.Color = Color.Parse(html);

    public static void SetColorAlpha(this Visual visual, float alpha) => visual.Alpha = alpha;

    /// <summary>Puts everything below the node on a layer; the node keeps its own.</summary>
    public static void SetLayerInChildren(this Node node, string layerName)
    {
        var layer = Layers.Named(layerName);
        foreach (var descendant in node.Descendants())
            descendant.Layer = layer;
    }

    /// <summary>Scales to <paramref name="zoomSize"/>, calls back, and scales to 1; each way takes <paramref name="time"/>.</summary>
    public static void ZoomTextChangeValue(this Label text, float zoomSize, float time, Action? action = null) =>
        text.Node.ForceZoomRect(zoomSize, time, foreStart: false, action);

    /// <summary>As <see cref="ZoomTextChangeValue"/>; with <paramref name="foreStart"/> it starts from scale 1.</summary>
    public static void ForceZoomRect(this Node node, float zoomSize, float time, bool foreStart, Action? action = null)
    {
        if (foreStart)
            node.LocalScale = Vector2.One;
        node.ScaleTo(zoomSize, time).OnComplete(action).OnComplete(() => node.ScaleTo(1, time));
    }
}
