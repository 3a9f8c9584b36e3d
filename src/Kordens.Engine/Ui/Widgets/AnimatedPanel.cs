namespace Kordens.Engine.Ui;

/// <summary>
/// Shows and hides its node, at once or by sliding, scaling and fading between its place and a hidden pose. Either can
/// cut the other short and carries on from where that got to. It runs in real time, and a hidden node is switched off.
/// </summary>
public sealed class AnimatedPanel : Component
{
    private Vector2? _place;
    private float _presence = 1;
    private bool _isHiding;

    /// <summary>Where the hidden panel is, measured from its place.</summary>
    public Vector2 HiddenOffset { get; init; }

    public float HiddenScale { get; init; } = 1;

    public float HiddenAlpha { get; init; }

    public float ShowSeconds { get; init; } = 0.3f;

    public float HideSeconds { get; init; } = 0.2f;

    public Ease ShowEase { get; init; } = Ease.OutBack;

    /// <summary>True from the start of showing to the start of hiding.</summary>
    public bool IsShown => Node.IsActiveSelf && !_isHiding;

    /// <summary>The anchored position when shown: where the panel was when first shown or hidden, unless set.</summary>
    public Vector2 Place
    {
        get => _place ??= Node.Frame.AnchoredPosition;
        set => _place = value;
    }

    public void Show(bool instant = false)
    {
        Tweens.Kill(this);
        _isHiding = false;
        Pose(
            instant ? 1
            : Node.IsActiveSelf ? _presence
            : 0
        );
        Node.SetActive(true);
        if (!instant)
            Animate(1, ShowSeconds, ShowEase);
    }

    public void Hide(bool instant = false)
    {
        Tweens.Kill(this);
        _isHiding = true;
        if (instant || !Node.IsActive)
            SwitchOff();
        else
            Animate(0, HideSeconds, Ease.InQuad).OnComplete(SwitchOff);
    }

    private Tween Animate(float presence, float seconds, Ease ease) =>
        Tweens.Between(_presence, presence, seconds, Pose).Eased(ease).Unscaled().For(this);

    /// <summary>Leaves the node in its place, so that plainly switching it on shows it.</summary>
    private void SwitchOff()
    {
        Node.SetActive(false);
        _isHiding = false;
        Pose(1);
    }

    private void Pose(float presence)
    {
        _presence = presence;
        Node.Frame.AnchoredPosition = Place + HiddenOffset * (1 - presence);
        Node.Group.Alpha = Maths.Lerp(HiddenAlpha, 1, presence);
        if (HiddenScale != 1)
            Node.LocalScale = new(float.Lerp(HiddenScale, 1, presence));
    }
}
