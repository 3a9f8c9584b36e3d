/*
 * Opens and closes the bubble that explains a stat line, and lets a tester add points to the card.
 * A tap stores the line's anchor in _posInfo; ShowInfo then fills the panel from InfoOf and slides
 * it up to that anchor, and closing slides it down again before switching it off. ShowInfo first
 * kills the running tweens of the panel and its group, so a quick close does not fight an opening
 * still under way.
 */
namespace Kordens.Game.Progression;

// The short explanation of a stat line, and the tester's button that adds points.
public sealed partial class UIUpgradeCard
{
    private const float InfoDrop = 100;
    private const float InfoInSeconds = 0.2f;
    private const float InfoOutSeconds = 0.1f;
    private const float InfoStartAlpha = 0.5f;

    public static Vector2 GetStarPos(int line) =>
        line switch
        {
            1 => new(-186, 86),
            2 => new(-186, -44),
            3 => new(-186, -175),
            _ => Vector2.Zero,
        };

    public void OnButtonInfo(int line)
    {
        _posInfo = GetStarPos(line);
        ShowInfo(true, line);
    }

    public void OnClickCloseInfo() => ShowInfo(false, 0);

    public void ShowInfo(bool show, int line)
    {
        var panel = _rectInfo;
        var group = panel.Node.Group;
        Tweens.Kill(panel);
        Tweens.Kill(group);
        if (!show)
        {
            // The upgrade tap and the way out both close the bubble without checking whether it is
            // open.
            if (!panel.Node.IsActiveSelf)
                return;

            panel
                .SlideYTo(_posInfo.Y - InfoDrop, InfoOutSeconds)
                .Eased(Ease.OutQuart)
                .OnComplete(() => panel.Node.SetActive(false));
            group.FadeTo(0, InfoOutSeconds);
            return;
        }

        if (InfoOf(line) is var (icon, title, description))
        {
            _iconInfo.Sprite = icon;
            title.GetCacheString(text => _txt_CardInfo.Text = text);
            description.GetCacheString(text => _txt_CardInfoDes.Text = text);
        }

        panel.Node.SetActive(true);
        panel.AnchoredPosition = new(_posInfo.X, _posInfo.Y - InfoDrop);
        panel.SlideYTo(_posInfo.Y, InfoInSeconds).Eased(Ease.OutBack);
        group.Alpha = InfoStartAlpha;
        group.FadeTo(1, InfoInSeconds);
    }

    /// <summary>Adds a third of the points that the next level needs, for testers.</summary>
    public void OnButtonCardCheat()
    {
        if (Card is not { } card)
            return;

        // Whole-number division: 50 gives 16. A need of 2 would give 0, so it adds 2, and 1 or
        // less adds 1.
        SaveGameHelper.AddPowerPoint(
            card,
            _MaxPP > 2 ? _MaxPP / 3
                : _MaxPP == 2 ? 2
                : 1
        );
        SaveManager.Instance.SetDataDirty();
        // Asked after the points are added, because they may be what makes the card ready.
        var canUpgrade = SaveGameHelper.HasUpgrade(card);
        ReloadCard(canUpgrade ? enumCardState.Upgrade : enumCardState.Normal, card.Level);
        MainMenu.GetMenuState<UICardState>(SceneState.CARD)?._cardTabAllCardManager.ReloadCurrentListCard();
    }

    private (Sprite? Icon, LocalizedStringRefExtend Title, LocalizedStringRefExtend Description)? InfoOf(int line) =>
        line switch
        {
            1 => (Sprites.Capacity.Icon, Texts.CapTitle, Texts.CapDes),
            2 => (Sprites.CoolDown.Icon, Texts.CDTitle, Texts.CD_Des),
            3 when ThirdLine(FamilyOf(CardType)) is var (sprites, title, description) => (
                sprites.Icon,
                title,
                description
            ),
            _ => null,
        };
}
