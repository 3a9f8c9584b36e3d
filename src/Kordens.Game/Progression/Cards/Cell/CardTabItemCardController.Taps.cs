/*
 * Decides what a tap on a cell does. OnCellClicked drops taps already handled by a drag, and
 * OnClickCard sends the rest to the deck editor or to OpenOrExplain, then may make the cell the
 * screen's current choice.
 */
using System.Globalization;

namespace Kordens.Game.Progression;

public sealed partial class CardTabItemCardController
{
    private const int HintRise = 250;
    private const float HintSeconds = 1.5f;
    private const float HintFontSize = 40;

    /// <summary>A tap: the upgrade screen, or in edit mode a step of the deck editor.</summary>
    public void OnClickCard()
    {
        if (_masterController is not { } screen)
            return;

        // The flag swallows a single tap, without sound or effect, and is cleared so that the next
        // one works.
        if (screen.GetStatusPassThroughtOnceClick())
        {
            screen.ClearPassThroughtOnceClick();
            return;
        }

        Sounds.Play(SOUND_ID_CALL.SFX_BUTTON);
        ClearStatusNewWhenYouClickCard();
        if (screen.CheckHaveEditMode())
        {
            // True means the editor has used up the tap, so the choice below is skipped.
            if (screen.TryEditDeck(this))
                return;
        }
        else if (_cardTypeShow == enumCardType.None)
            return;
        else
            OpenOrExplain();

        // In edit mode a card not found can't be chosen. In either mode, a card marked as in the
        // deck needs allowFakeSelect.
        var isChoosable =
            !(screen.CheckHaveEditMode() && CheckNotFoundStatus())
            && !(HasState(CardMenuItemState.CheckMode) && !allowFakeSelect);
        if (isChoosable)
            screen.SetCurrentSelect(this);
    }

    /// <summary>The cell's own click, which letting go of a carried card has already answered.</summary>
    public void OnCellClicked()
    {
        // Deck cells have no drag handler, so their clicks pass straight through.
        if (Node.Get<DragHandeler>() is not { TookTheTap: true })
            OnClickCard();
    }

    private void OpenOrExplain()
    {
        if (_dataShow is not { } card)
            return;

        // Set by LoadDataInfoUI, so the cell must have been drawn before it is tapped.
        var id = _trapUpgradeContruct.Id;
        // The order matters: an available upgrade wins over the card's own state, and only a card
        // not found reaches the arena check.
        if (CheckUpgradeStatus())
            MainMenu.ShowUpgradeCard(id, card.Level, enumCardState.Upgrade);
        else if (!CheckNotFoundStatus())
            MainMenu.ShowUpgradeCard(id, card.Level, card.CardState);
        else if (isLockArena)
            AskArenaName(id, FlyLockedMessage);
        else
            MainMenu.ShowUpgradeCard(id, card.Level, enumCardState.Lock);
    }

    private void FlyLockedMessage(string arenaName)
    {
        var message = string.Format(CultureInfo.InvariantCulture, LocalizeunlockNotifyRef.CacheString, arenaName);
        FlyingTextManager.Instance.AddTextFlyingWorld(
            Node.Frame.CanvasCenter,
            HintRise,
            HintSeconds,
            new TextConfig(message, Color.White, HintFontSize)
        );
    }

    /// <summary>
    /// Read at each use, so the main menu need only exist by the time of a tap.
    /// </summary>
    private static GUI_MainMenuManager MainMenu => GameManagerController.UIMainMenu!;
}
