/*
 * Drives one tab button, from press to changed look. A click never selects the tab directly: it
 * asks the group to turn the page, and the page change comes back through OnMenuChanged, which
 * asks the group to switch headers. The group then has the menu change state, and its
 * UpdateMenuState sets IsSelected, which ends in Assume. ParentMenu must be set before any of
 * this, which the group does as it wakes.
 */
namespace Kordens.Game.Menu;

/// <summary>A button of the tab bar. The selected one rises above its neighbours and shows its name large.</summary>
public sealed class GroupButtonMenuItem : TabHeaderItemBase, IPressTarget
{
    private const float PressedScale = 0.8f;
    private const float PressSeconds = 0.1f;

    private static readonly Look Resting = new(Scale: 1, PlateY: 0, IconY: 75, LabelAlpha: 0);
    private static readonly Look Raised = new(Scale: 1.1f, PlateY: 17, IconY: 105, LabelAlpha: 1);

    public required SceneState menuSceneState { get; init; }

    public required Label _txt { get; init; }

    /// <summary>The name in small print, which gives way to <see cref="_txt"/>.</summary>
    public required Label RestingCaption { get; init; }

    public required Picture _img { get; init; }

    public required Picture _icon { get; init; }

    public string PageKey => menuSceneState.ToString();

    public void OnButtonClick() => ((GroupButtonMenu)ParentMenu).OnTabItemClick(this);

    /// <summary>
    /// The group passes each page change to all its items, so the key picks out one. An item
    /// already selected stays quiet, which keeps a change that began in the menu from being asked
    /// for again.
    /// </summary>
    public void OnMenuChanged(string key)
    {
        if (!IsSelected && key == PageKey)
            ParentMenu.SwitchHeaderState(this);
    }

    void IPressTarget.OnPointerDown(Pointer pointer) => OnTabDown();

    void IPressTarget.OnPointerUp(Pointer pointer) => OnTabExit();

    void IPressTarget.OnPointerExit(Pointer pointer) => OnTabExit();

    void IPressTarget.OnPointerClick(Pointer pointer)
    {
        if (!Group.AllowsUse(Node))
            return;

        Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);
        OnButtonClick();
    }

    protected override void OnTabSelected()
    {
        Node.MoveToLastSibling();
        Assume(Raised, ParentMenu.FrameSpriteSelect, ParentMenu.EasingFX);
    }

    protected override void OnTabDeselected() => Assume(Resting, ParentMenu.FrameSpriteNormal, Ease.OutQuad);

    protected override void OnTabDown() => SqueezeIcon(PressedScale);

    protected override void OnTabExit() => SqueezeIcon(1);

    private void SqueezeIcon(float scale)
    {
        // The selected icon rests at scale 1.1, so letting it go to 1 here would spoil its raised
        // look.
        if (!IsSelected)
            _icon.Node.ScaleTo(scale, PressSeconds);
    }

    private void Assume(Look look, Sprite plate, Ease ease)
    {
        var seconds = ParentMenu.TimeFX;
        _img.Sprite = plate;
        // Move scales the whole plate, so its width is divided first and only the height seems to
        // grow: a sprite 220 wide is set to 200, and 200 x 1.1 gives 220 again.
        _img.Sized(plate.Size with { X = plate.Size.X / look.Scale });
        Move(_img.Node, look.PlateY);
        Move(_icon.Node, look.IconY);
        _txt.FadeTo(look.LabelAlpha, seconds);
        RestingCaption.FadeTo(1 - look.LabelAlpha, seconds);

        void Move(Node part, float y)
        {
            // The icon may still be running a press squeeze or an earlier move, which would write
            // over the new scale and height.
            Tweens.Kill(part);
            part.ScaleTo(look.Scale, seconds).Eased(ease);
            part.MoveLocalYTo(y, seconds).Eased(ease);
        }
    }

    private readonly record struct Look(float Scale, float PlateY, float IconY, float LabelAlpha);
}
