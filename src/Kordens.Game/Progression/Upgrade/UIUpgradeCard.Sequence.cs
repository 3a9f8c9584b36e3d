/*
 * Handles the upgrade tap: it pays, raises the level, then runs a routine that animates the points
 * and each stat line that grows. The animation counts from figures that the last ReloadCard left
 * in the fields, so the old level stays on screen until ShowLevelReached redraws the card.
 * SequenceState tells how far the show has come, and FinishInterruptedUpgrade uses it to decide
 * whether leaving the screen still needs that redraw.
 */
namespace Kordens.Game.Progression;

// The upgrade itself, paid and applied at the tap, and the three seconds of show that follow it.
public sealed partial class UIUpgradeCard
{
    private const string UpgradeSound = "sfx_chest_unlocked";
    private const string BoardSound = "sfx_chest_item";
    private const float PowerSeconds = 0.5f;
    private const float FirstWait = 0.7f;
    private const float LineSeconds = 0.75f;
    private const float LineWaitShare = 0.6f;
    private const float LastWait = 0.2f;
    private const float CoinCounterSeconds = 0.5f;
    private const float LinkAlpha = 0.25f;
    private const float PulseSeconds = 0.075f;
    private const float LinkFadeSeconds = 0.2f;
    private const float IconZoom = 1.25f;
    private const float TitleZoom = 1.1f;
    private const int HintRise = 250;
    private const float HintSeconds = 1.5f;
    private const float HintFontSize = 40;

    private Routine? _sequence;

    public void OnButtonUpgrade()
    {
        OnClickCloseInfo();
        // The last ReloadCard settled _canUpgrade from the state, HasUpgrade and the coins. When
        // it is false, the state picks the message: Normal gets the power point hint, other states
        // the coin dialog.
        if (_canUpgrade && Card is { } card)
        {
            Sounds.Play(UpgradeSound);
            // Both buttons stay off during the show; the ReloadCard at its end sets them to suit
            // the new state.
            EnableButtonUpgrade(false);
            EnableButtonUse(false);
            QuestDoing.CheckQuest(QuestParser.Q_UPGRADE_CARD_TIME.ToLowerInvariant(), 1);
            _txt_Upgrade.Color = Palette.Disabled;
            _txt_CoinUpgrade.Color = Palette.Disabled;
            SequenceState = 1;
            PayAndLevel(card);

            // The last moment of an earlier show takes the next tap: that show must not end this one.
            _sequence?.Kill();
            _sequence = Routines.Run(PlayUpgrade());
        }
        else if (_cardState != enumCardState.Normal)
            MainMenu.AddDialog(
                ResourceManager.Instance.LocalizeNote.CacheString,
                Texts.NotEnoughCoin.CacheString,
                DialogType.WarningCoin
            );
        else
            FlyingTextManager.Instance.AddTextFlyingWorld(
                _btUpgrade.Node.Frame.CanvasCenter,
                HintRise,
                HintSeconds,
                new TextConfig(Texts.NotEnoughPowerPoint.CacheString, Color.White, HintFontSize)
            );
    }

    /// <summary>
    /// The coins and the level change together, and the profile is written at once, so that leaving or quitting
    /// during the show can neither keep the coins nor lose the level.
    /// </summary>
    private void PayAndLevel(CardItem card)
    {
        // The price is the one drawn for the old level, as no reload has happened since the tap.
        SaveManager.Instance.AddCoin(-coinUpgrade);
        SaveGameHelper.SetUpLevel(card);
        SaveManager.Instance.SetDataDirty(forceSave: true);
    }

    private IEnumerator<Wait> PlayUpgrade()
    {
        SequenceState = 2;
        _isPlayUpgrade = true;
        SaveGameHelper.AddGold_UI(-coinUpgrade, false, 0, CoinCounterSeconds);
        _fxUpgrade.Node.SetActive(true);
        _fxUpgrade.Restart();
        _flashPP.Initialize(true, true, true, PowerSeconds);
        Tweens.Between(0, 1, PowerSeconds, TweenUpgradePower).For(Node);
        yield return Wait.Seconds(FirstWait);

        // WriteGains set the line flags. A line that does not grow is skipped together with its
        // wait, which shortens the show.
        if (_line_1)
        {
            AnimateBoard(_cardInfo_1, 0.2f, 4.5f, TweenUpgradeLine_1, null);
            // Waits 0.75 * 0.6 = 0.45 seconds, so the next board starts while this one still
            // counts for 0.3 seconds.
            yield return Wait.Seconds(LineSeconds * LineWaitShare);
        }

        if (_line_2)
        {
            AnimateBoard(_cardInfo_2, 0.15f, 3.5f, TweenUpgradeLine_2, null);
            yield return Wait.Seconds(LineSeconds * LineWaitShare);
        }

        if (_line_3)
        {
            AnimateBoard(_cardInfo_3, 0.15f, 2.5f, TweenUpgradeLine_3, () => _isPlayUpgrade = false);
            yield return Wait.Seconds(LineSeconds);
        }

        _fxUpgrade.Stop();
        ShowLevelReached();
        // From here leaving has nothing to catch up on, since FinishInterruptedUpgrade acts on
        // states 1 and 2.
        SequenceState = 3;
        yield return Wait.Seconds(LastWait);

        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        SequenceState = 0;
        _sequence = null;
    }

    private void ShowLevelReached()
    {
        // PayAndLevel has already changed the card, so its own state and level are the new ones.
        if (Card is { } card)
            ReloadCard(card.CardState, card.Level);
    }

    private void AnimateBoard(UICardInfo board, float fadeIn, float fadeOut, Action<float> line, Action? faded)
    {
        Sounds.Play(BoardSound);
        board._flash.Node.SetActive(true);
        board._flash.Initialize(true, true, true, LineSeconds);
        board.ShowBoard(true, fadeIn);
        board.LinkIcon(true, LinkAlpha, PulseSeconds);
        // These loops have no end of their own; the completion below must stop them.
        ZoomLoop(board._icon_1.Node, IconZoom, PulseSeconds);
        ZoomLoop(board._txt_Title.Node, TitleZoom, PulseSeconds);
        // Passes 0 to 1 to the line's counting method over 0.75 seconds, then puts the board out.
        Tweens
            .Between(0, 1, LineSeconds, line)
            .For(board)
            .OnComplete(() =>
            {
                StopZoom(board._icon_1.Node);
                StopZoom(board._txt_Title.Node);
                board._flash.Node.SetActive(false);
                board.ShowBoard(false, fadeOut, faded);
                board.LinkIcon(false, 0, LinkFadeSeconds);
            });
    }

    public static void ZoomLoop(Node rect, float size, float time) =>
        rect.ScaleTo(size, time).Looped(Tween.Forever, yoyo: true);

    public static void StopZoom(Node rect)
    {
        // Killing the loop can leave the node at a scale between 1 and its zoom, so the scale is
        // set back by hand.
        Tweens.Kill(rect);
        rect.LocalScale = Vector2.One;
    }

    /// <summary>Leaving during the show: the level is in the profile already, so only the look catches up.</summary>
    private void FinishInterruptedUpgrade()
    {
        if (SequenceState is not (1 or 2))
            return;

        // Killed before the redraw, so that the routine cannot wake later and play boards or send
        // its notification a second time.
        _sequence?.Kill();
        _sequence = null;
        _fxUpgrade.Stop();
        ShowLevelReached();
        DispatchAll(EVENT_NAME.MENU_CARD_UI_UPDATE_CARD_NOTIFY);
        SequenceState = 0;
    }
}
