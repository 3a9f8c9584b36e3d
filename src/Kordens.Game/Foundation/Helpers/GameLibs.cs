namespace Kordens.Game.Foundation;

/// <summary>Small helpers that screens and gameplay share.</summary>
public static partial class GameLibs
{
    public const float FadeSeconds = 0.3f;

    public static void SetSafeActive(Node node, bool value)
    {
        if (node.IsActiveSelf != value)
            node.SetActive(value);
    }

    public static void SetSafeEnable(Visual visual, bool value)
    {
        if (visual.Enabled != value)
            visual.Enabled = value;
    }

    /// <summary>Activates a group and fades it in, replacing a fade under way. Returns the fade, if there is one.</summary>
    public static Tween? ShowCanvasGroup(Group? group, bool instant)
    {
        if (group is null)
            return null;

        group.Settle(instant ? 1 : 0);
        group.Node.SetActive(true);
        return instant ? null : group.FadeTo(1, FadeSeconds);
    }

    /// <summary>Fades a group out and deactivates it, replacing a fade under way. Returns the fade, if there is one.</summary>
    public static Tween? HideCanvasGroup(Group? group, bool instant)
    {
        if (group is null)
            return null;

        Tweens.Kill(group);
        if (!instant)
            return group.FadeTo(0, FadeSeconds).OnComplete(() => group.Node.SetActive(false));

        group.Alpha = 0;
        group.Node.SetActive(false);
        return null;
    }

    public static bool LayerInLayerMask(Layers layer, Layers mask) => mask.Includes(layer);

    public static Layers AddLayerMask(Layers mask, string layerName) => mask | Layers.Named(layerName);

    public static Layers RemoveLayerMask(Layers mask, string layerName) => mask & ~Layers.Named(layerName);

    /// <summary>Whether an interface element catches the pointer at a point given in canvas units, as touches are.</summary>
    public static bool IsPointerOverUIObject(Vector2 canvasPoint) => Pointers.IsOverInterface(canvasPoint);

    public static Hit? CheckHitRight(Vector2 origin, float distance, Layers mask) =>
        Probe.Ray(origin, Vector2.UnitX, distance, mask);

    public static Hit? CheckHitLeft(Vector2 origin, float distance, Layers mask) =>
        Probe.Ray(origin, -Vector2.UnitX, distance, mask);
}
