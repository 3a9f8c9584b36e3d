/*
 * Turns the card data kept by a cell into what the cell shows. LoadDataInfoUI works out the lock
 * first, then fetches the upgrade row and fills texts and pictures, and SetStatusContent uses the
 * lock and the state flags to choose the visible parts. Arena ids are compared by number, and
 * arena names arrive through a callback that the tap code uses too.
 */
using System.Globalization;

namespace Kordens.Game.Progression;

public sealed partial class CardTabItemCardController
{
    private const string NewMark = "NEW";
    private const string EmptySlot = "EMPTY\nSLOT";
    /// <summary>
    /// Goes in front of the name, so the tags style all of it. The flying message gets the bare
    /// name.
    /// </summary>
    private const string ArenaNameLook = "<size=40><color=green>";

    /// <summary>Draws the kept card: picture, level, marks, bar and stars.</summary>
    public void LoadDataInfoUI()
    {
        if (_dataShow is not { } card)
            return;

        var notFound = CheckNotFoundStatus();
        var id = DesignContainer.ConvertTrapID(card.CardType);
        // A card with a level is never locked, even if its arena lies beyond the player's.
        isLockArena = card.Level < 1 && IsBeyondPlayersArena(id);
        if (isLockArena)
            AskArenaName(id, text => _txt_Arena.Text = ArenaNameLook + text);

        // Asks for the next level's row, so a card at level 0 gets level 1. It must come before
        // the icon, which is found by the row's id; taps use that id too.
        _trapUpgradeContruct = DesignContainer.GetTrapUpgrade(id, card.Level + 1);
        TxtNewLocalized.Text = NewMark;
        TxtEmptyLocalized.Text = EmptySlot;
        TxtLevel.SetNumber(card.Level);
        PanelTextLevel.SetActive(!notFound);

        ImageCardIcon.Sprite = ResourceManager.Instance.GetCardIcon(_trapUpgradeContruct.Id);
        ImageCardIcon.Sized(PictureWidth, PictureHeight);
        ImageCardFace.Sprite = Cards.Face(Cards.ToneOf(card.CardType));

        SetStatusContent();
        PnlCardUpgrade.SetActive(CheckUpgradeStatus());
        ImageNewStatus.SetActive(card.CardState == enumCardState.New);
        PreLoad();
        GrayScaleImage(notFound);
    }

    /// <summary>Which of the card, the empty slot, the bar and the arena name show.</summary>
    public void SetStatusContent()
    {
        ContentEmpty.SetActive(HasState(CardMenuItemState.Empty));
        ContentNormal.SetActive(HasState(CardMenuItemState.Normal));
        // An empty slot has no points to show, whatever card it showed before.
        ContentBar.SetActive(!isLockArena && !HasState(CardMenuItemState.Empty));
        _txt_unlockAt.Node.SetActive(isLockArena);
        _txt_Arena.Node.SetActive(isLockArena);
    }

    /// <summary>"AR_003" is arena 3.</summary>
    internal static int ArenaNumber(string arenaID) =>
        arenaID.Split('_') is [_, var number, ..] && int.TryParse(number, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>
    /// With the player in AR_002, a card of AR_003 is beyond (2 &lt; 3) and one of AR_002 isn't. An
    /// unreadable id counts as 0.
    /// </summary>
    internal static bool IsBeyondPlayersArena(string cardID) =>
        ArenaNumber(SaveManager.Instance.GetCurrentArenaUnlock()) < ArenaNumber(DesignContainer.GetArenaUnlock(cardID));

    private void AskArenaName(string cardID, Action<string> done)
    {
        var arena = DesignContainer.GetArenaUnlock(cardID).ToUpperInvariant();
        // The one reference is reused for each request, so the key is replaced and the text
        // reloaded rather than taken from the cache. Upper case is culture-invariant, so the key
        // is the same in every locale.
        _localizedRef.Key = string.Format(CultureInfo.InvariantCulture, LOCALIZE_CONSTANT.ARENA_NAME, arena);
        _localizedRef.GetCacheString(done, forceReload: true);
    }
}
