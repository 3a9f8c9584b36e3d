/*
 * Turns a cell's card and upgrade row into two numbers, a word or fraction, a colour pair and the
 * filled share of the bar. UpdateDataAndShow makes these choices, and Show applies them, comparing
 * word, layout and colours with those last shown so that repeated calls stay cheap. Words come
 * through a callback, and ShowWord drops one that is no longer wanted.
 */
using System.Globalization;

namespace Kordens.Game.Progression;

/// <summary>A card's power points against the need of its next level, or a word in place of the numbers.</summary>
public sealed class CardTabProgressBarInterface : Component
{
    private static readonly Vector2 TextBesideStar = new(28.66f, 0);
    private static readonly Vector2 TextAlone = new(4, 0);

    private Frame? _textValueShowParentTransform;
    /// <summary>
    /// Starts at a value that no layout uses, so the first Show always places the text.
    /// </summary>
    private int _layout = -1;
    /// <summary>
    /// The word last asked for, or null while numbers are shown. It is compared by reference, not
    /// by its text.
    /// </summary>
    private LocalizedStringRefExtend? _word;
    /// <summary>
    /// Null until the first draw, so that the first pair of colours is always applied.
    /// </summary>
    private (Color, Tone)? _shownColours;

    public required (Color Background, Tone Core) PairColorNormal { get; init; }

    public required (Color Background, Tone Core) PairColorUpgrade { get; init; }

    public required (Color Background, Tone Core) PairColorNotFound { get; init; }

    public required (Color Background, Tone Core) PairColorMax { get; init; }

    public required ProgressBar ImageCore { get; init; }

    public required Picture ImageBG { get; init; }

    public required Label TextValueShowManual { get; init; }

    public required Picture ImageStar { get; init; }

    public required Node Flash { get; init; }

    public required LocalizedStringRefExtend LocalizeNotFoundRef { get; init; }

    public required LocalizedStringRefExtend LocalizeUpgradeRef { get; init; }

    public required LocalizedStringRefExtend LocalizeMaxRef { get; init; }

    public int CurrentNumber { get; private set; }

    public int MaxNumber { get; private set; }

    public enumCardState CurrentStatus { get; private set; }

    /// <summary>The share of the bar that is filled, 0 to 1.</summary>
    public float GetCurrentPercent() => MaxNumber < 1 ? 0 : (float)CurrentNumber / MaxNumber;

    public void UpdateDataAndShow(CardTabItemCardController cell)
    {
        if (cell.getCardItemShow() is not { } card)
            return;

        var need = cell.GetCardUpgradeContruct().Row?.DataUpgrade.PowerPoint ?? 0;
        // Points beyond the need are cut off: 70 points against a need of 50 show as 50/50 and a
        // full bar. With no row the need is 0, both numbers become 0 and the bar is empty. The
        // inner Max matters because Math.Clamp throws when its upper bound lies below its lower
        // one.
        CurrentNumber = Math.Clamp(card.PowerPoint, 0, Math.Max(need, 0));
        MaxNumber = Math.Max(need, 0);
        CurrentStatus = card.CardState;

        // Tested before the card's state, so a card not found shows its own word and colours
        // whatever state it carries.
        if (SaveManager.Instance.CheckNotFoundStatus(card))
            Show(LocalizeNotFoundRef, layout: 2, PairColorNotFound, flash: false);
        else
        {
            switch (CurrentStatus)
            {
                case enumCardState.Normal or enumCardState.New:
                    ShowFraction(TextValueShowManual, CurrentNumber, MaxNumber);
                    // Passing no word also clears the remembered one, so a word still on its way
                    // cannot overwrite the fraction.
                    Show(null, layout: 0, PairColorNormal, flash: false);
                    break;
                case enumCardState.Upgrade:
                    Show(LocalizeUpgradeRef, layout: 1, PairColorUpgrade, flash: true);
                    break;
                case enumCardState.Max:
                    Show(LocalizeMaxRef, layout: 0, PairColorMax, flash: false);
                    break;
            }
        }

        ImageCore.Value = GetCurrentPercent();
    }

    /// <summary>0 and 1: the text beside the star; 2: the text alone.</summary>
    public void ConfigTextShow(int type)
    {
        // The label's parent is moved rather than the label, and is looked up once, on first use.
        _textValueShowParentTransform ??= TextValueShowManual.Node.Parent!.Frame;
        var alone = type == 2;
        ImageStar.Node.SetActive(!alone);
        _textValueShowParentTransform.AnchoredPosition = alone ? TextAlone : TextBesideStar;
    }

    /// <summary>Writes "a/b" without making a string.</summary>
    internal static void ShowFraction(Label label, int current, int most)
    {
        // Two ints take at most 11 characters each, sign included, and the slash makes 23, so both
        // always fit.
        Span<char> text = stackalloc char[24];
        current.TryFormat(text, out var written, provider: CultureInfo.InvariantCulture);
        text[written++] = '/';
        most.TryFormat(text[written..], out var more, provider: CultureInfo.InvariantCulture);
        // For 7 and 50, written is 2 after the slash and more is 2, so the first four characters,
        // "7/50", are passed on.
        label.SetText(text[..(written + more)]);
    }

    private void Show(LocalizedStringRefExtend? word, int layout, (Color Background, Tone Core) colours, bool flash)
    {
        // The deck's cells redraw in every tick: only a change of look does any work.
        if (!ReferenceEquals(word, _word))
            AskFor(word);

        if (_layout != layout)
            ConfigTextShow(layout);

        if (_shownColours != colours)
        {
            ImageBG.Color = colours.Background;
            ImageCore.SetTone(colours.Core);
            _shownColours = colours;
        }

        Flash.SetActive(flash);
        _layout = layout;
    }

    // Apart from Show, whose every call would otherwise make the closure.
    private void AskFor(LocalizedStringRefExtend? word)
    {
        // Stored before the request, so that ShowWord accepts the text even if the callback runs
        // at once.
        _word = word;
        word?.GetCacheString(text => ShowWord(word, text));
    }

    /// <summary>A word that arrives after the bar has gone back to numbers is not shown.</summary>
    private void ShowWord(LocalizedStringRefExtend word, string text)
    {
        if (ReferenceEquals(word, _word))
            TextValueShowManual.Text = text;
    }
}
