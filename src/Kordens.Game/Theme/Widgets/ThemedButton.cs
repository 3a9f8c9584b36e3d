namespace Kordens.Game.Theme;

/// <summary>A button that sinks when pressed, turns grey when it is not interactable, and clicks audibly.</summary>
public sealed class ThemedButton : Button
{
    private const float PressedScale = 0.94f;
    private const float SinkShare = 0.75f;

    private Picture? _restingOnly;
    private TextStyle? _enabledStyle;
    private float _sunk;
    private bool _isSilent;

    internal ThemedButton() => StateChanged += ShowState;

    /// <summary>Holds what the button shows.</summary>
    public required Frame Face { get; init; }

    public Label? Caption { get; internal set; }

    public Picture? Icon { get; internal set; }

    internal ButtonPlate? Plate { get; init; }

    /// <summary>Recolours the plate.</summary>
    public void SetTone(Tone tone)
    {
        Plate?.Tone = tone;
        ShowState();
    }

    /// <summary>For a button whose handler plays a sound itself.</summary>
    public ThemedButton Silent()
    {
        _isSilent = true;
        return this;
    }

    /// <summary>Adds a highlight, behind the face, that goes out while the button is pressed or disabled.</summary>
    internal void ShowAtRest(Picture highlight)
    {
        _restingOnly = highlight;
        this.With(highlight);
        highlight.Node.SiblingIndex = Face.Node.SiblingIndex;
    }

    protected override void OnWake() => ShowState();

    protected override void OnClicked()
    {
        if (!_isSilent)
            Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);

        base.OnClicked();
    }

    private void ShowState()
    {
        if (Plate is null)
        {
            Face.Scaled(IsPressed ? PressedScale : 1);
            return;
        }

        Plate.Show(Interactable, IsPressed);
        Sink(IsPressed ? Plate.Lip * SinkShare : 0);
        Icon?.Grey = !Interactable;
        _restingOnly?.Enabled = Interactable && !IsPressed;
        _enabledStyle ??= Caption?.Style;
        Caption?.Style = Interactable ? _enabledStyle! : TextStyles.DisabledTitle;
    }

    private void Sink(float depth)
    {
        Face.AnchoredPosition += new Vector2(0, _sunk - depth);
        _sunk = depth;
    }
}
