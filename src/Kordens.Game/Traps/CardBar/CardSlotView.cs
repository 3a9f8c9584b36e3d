namespace Kordens.Game.Traps;

/// <summary>The looks of one card in the bar: a grey picture, which colour fills from below as the card cools down.</summary>
public sealed class CardSlotView
{
    private const float CountZoom = 1.25f;
    private const float CountZoomSeconds = 0.075f;

    private int _secondsShown;

    public required Label _txt_numCardAvailable { get; init; }

    /// <summary>The grey icon.</summary>
    public required Picture _img_Trap { get; init; }

    /// <summary>The icon in colour, over the grey one.</summary>
    public required Picture _coreProcess { get; init; }

    /// <summary>The badge that holds the count.</summary>
    public required Picture _img_CucPin { get; init; }

    /// <summary>The padlock.</summary>
    public required Picture _img_Control { get; init; }

    /// <summary>Keeps a ready card's icon moving.</summary>
    public required Component _animator { get; init; }

    /// <summary>The window in colour, behind the icons.</summary>
    public required Picture Face { get; init; }

    /// <summary>The line at the top of the colour.</summary>
    public required Picture Waterline { get; init; }
    public required Picture Plate { get; init; }
    public required Label Name { get; init; }
    public required Label Seconds { get; init; }

    public void ShowCard(enumCardType type, Sprite? icon)
    {
        _img_Trap.Sprite = _coreProcess.Sprite = icon;
        Face.Sprite = Cards.Face(Cards.ToneOf(type));
        Name.Text = icon is null ? "" : Cards.NameOf(type);
    }

    public void ShowState(bool isReady, bool isLocked)
    {
        _img_CucPin.Grey = Plate.Grey = !isReady;
        _coreProcess.Grey = Face.Grey = isLocked;
        _animator.Enabled = isReady;
        if (isReady)
            ShowCoolDown(fill: 1, secondsLeft: 0);
    }

    public void SetColor(float alpha) =>
        _img_Trap.Alpha = _coreProcess.Alpha = _img_CucPin.Alpha = _txt_numCardAvailable.Alpha = alpha;

    public void ShowCount(int count) => _txt_numCardAvailable.SetNumber(count);

    public void CountDownTo(int count) =>
        _txt_numCardAvailable.ZoomTextChangeValue(CountZoom, CountZoomSeconds, () => ShowCount(count));

    public void ShowCoolDown(float fill, float secondsLeft)
    {
        var height = Face.Node.Frame.Size.Y;
        var level = (fill - 0.5f) * height;
        Face.FillAmount = fill;
        _coreProcess.FillAmount = 0.5f + level / _coreProcess.Node.Frame.Size.Y;
        Waterline.At(0, level).Enabled = fill is > 0.06f and < 0.94f;

        var seconds = Math.Max(0, (int)MathF.Ceiling(secondsLeft));
        Seconds.Enabled = seconds > 0;
        if (seconds != _secondsShown)
            Seconds.SetNumber(_secondsShown = seconds, suffix: "s");
    }
}
