/*
 * Gives a game object access to the components on its own node, which parking uses to switch looks
 * and collider off and on.
 */
namespace Kordens.Game.Foundation;

// Each accessor keeps the component it found on the node, and looks again while it has no live one.
public abstract partial class CorvelGameObject
{
    public Frame? C_RectTransform
    {
        get => Cached(ref field);
        set;
    }

    public SpriteView? C_SpriteRenderer
    {
        get => Cached(ref field);
        set;
    }

    public Visual? C_Render
    {
        get => Cached(ref field);
        set;
    }

    public ParticleEffect? C_ParticleSystem
    {
        get => Cached(ref field);
        set;
    }

    public Collider? C_Collider2D
    {
        get => Cached(ref field);
        set;
    }

    public BoxArea? C_BoxCollider2D
    {
        get => Cached(ref field);
        set;
    }

    public CapsuleArea? C_CapsuleCollider2D
    {
        get => Cached(ref field);
        set;
    }

    public Group? C_CanvasGroup
    {
        get => Cached(ref field);
        set;
    }

    /// <summary>
    /// The ref parameter lets the assignment write into the property's own backing field. A null
    /// result is not remembered as an answer, so reading an absent component searches the node
    /// again each time.
    /// </summary>
    private T? Cached<T>(ref T? cache)
        where T : Component => cache is { IsDestroyed: false } ? cache : cache = Node.Get<T>();
}
