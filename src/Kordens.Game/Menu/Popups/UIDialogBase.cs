namespace Kordens.Game.Menu;

/// <summary>One of the layouts of a pop-up. It grows in, and shrinks away.</summary>
public abstract class UIDialogBase : Component
{
    private const float HiddenScale = 0.5f;

    public required Label _txt_Title { get; init; }

    /// <summary>The pop-up that shows the box; set by <see cref="On"/>.</summary>
    protected UIDialogController _masterControler { get; private set; } = null!;

    protected DialogParam Param => _masterControler.Param;

    /// <summary>Fills the box from its arguments and the pop-up's record, and switches it on.</summary>
    public virtual void On(UIDialogController master, string title, string mess)
    {
        _masterControler = master;
        _txt_Title.Text = title;
        Tweens.Kill(Node);
        Node.LocalScale = new(HiddenScale);
        Node.SetActive(true);
    }

    public void Off() => Node.SetActive(false);

    public void ShowEff() => Node.ScaleTo(1, _masterControler._timeFX).Eased(Ease.OutBack);

    public void HideEff()
    {
        Tweens.Kill(Node);
        Node.ScaleTo(HiddenScale, _masterControler._timeFX / 2);
    }

    protected void ShowFirst(ButtonInfo button) => button.Initialize(Param._button_1, Param._text_1, Param._icon_1);

    protected void ShowSecond(ButtonInfo button) => button.Initialize(Param._button_2, Param._text_2, Param._icon_2);
}

/// <summary>A button of a pop-up, with a text and perhaps an icon.</summary>
public sealed class ButtonInfo : Component
{
    public required Picture _icon { get; init; }

    public required Label _txt_Button { get; init; }

    public void Initialize(bool show, string txt, Sprite? data)
    {
        GameLibs.SetSafeActive(Node, show);
        _icon.Sprite = data;
        _icon.Node.SetActive(data is not null);
        _txt_Button.Text = txt;
    }
}
