namespace Kordens.Game.Progression;

/// <summary>One family's tab button, with a badge that counts the family's unseen cards.</summary>
public sealed class CardTabButtonGroupItem : Component
{
    public required Frame _rectTransformBG { get; init; }

    public required Frame _rectTransformIcon { get; init; }

    public required Frame _rectContentVertical { get; init; }

    public required Picture _imgIcon { get; init; }

    public required Picture _imgBG { get; init; }

    public required RectNoteAuto _Notify { get; init; }

    public required Label _txt_Tag { get; init; }

    public string _category { get; private set; } = "";

    public void AddEventNotify(string category)
    {
        _category = category;
        _Notify.SetKey(
            useExactly: false,
            "",
            NOTIFY_SYSTEM_UI_CONSTANT.NOTI_MENU_UI_CARD + NOTIFY_SYSTEM_UI_CONSTANT.NOTI_UI_CARD_ITEM + category
        );
    }

    public void ClearNotify() { }

    /// <summary>Takes on another tab's present look: its colours, its name shown or not, and its height.</summary>
    public void CopyLook(CardTabButtonGroupItem from)
    {
        _imgBG.Color = from._imgBG.Color;
        _imgIcon.Color = from._imgIcon.Color;
        _txt_Tag.Node.SetActive(from._txt_Tag.Node.IsActiveSelf);
        _rectContentVertical.Height = from._rectContentVertical.Height;
        _rectTransformBG.AnchoredPosition = from._rectTransformBG.AnchoredPosition;
        _Notify.Node.SetActive(false);
    }
}
