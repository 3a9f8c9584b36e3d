namespace Kordens.Game.Progression;

/// <summary>One stat of the upgrade screen: its title and value, and the board that lights up when it grows.</summary>
public sealed class UICardInfo : Component
{
    public required Label _txt_Title { get; init; }

    public required Label _txt_value { get; init; }

    public required Picture _img_board { get; init; }

    public required Picture _linkIcon { get; init; }

    public required Picture _icon_1 { get; init; }

    public required Picture _icon_2 { get; init; }

    public required UIFlash _flash { get; init; }

    /// <summary>Fades the board in; or out, then hides it and calls <paramref name="complete"/>.</summary>
    public void ShowBoard(bool value, float time, Action? complete = null)
    {
        Tweens.Kill(_img_board);
        if (value)
        {
            _img_board.Node.SetActive(true);
            _img_board.Alpha = 0;
            _img_board.FadeTo(1, time);
            return;
        }

        _img_board
            .FadeTo(0, time)
            .OnComplete(() =>
            {
                _img_board.Node.SetActive(false);
                complete?.Invoke();
            });
    }

    /// <summary>Pulses the link between <paramref name="alpha"/> and full until it is faded out and hidden.</summary>
    public void LinkIcon(bool value, float alpha, float time)
    {
        Tweens.Kill(_linkIcon);
        if (value)
        {
            _linkIcon.Node.SetActive(true);
            _linkIcon.Alpha = alpha;
            _linkIcon.FadeTo(1, time).Looped(Tween.Forever, yoyo: true);
            return;
        }

        _linkIcon.FadeTo(alpha, time).OnComplete(() => _linkIcon.Node.SetActive(false));
    }
}
