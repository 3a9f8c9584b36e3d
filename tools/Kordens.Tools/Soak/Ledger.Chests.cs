namespace Kordens.Tools.Soak;

// A chest is granted whole as its screen opens. The ledger takes the contents from what the screen will reveal, and
// checks that the profile received exactly that, and lost the chest it held, if the chest was one of the waiting ones
// (not one made on the spot, as a crown chest, a daily deal's or the ad gift's), and, for a crown chest, its crowns.
public sealed partial class Ledger
{
    /// <summary>The card rows of the last opening seen: each opening makes a new list.</summary>
    private List<CardItemDisplay>? _chestSeen;

    private void FollowChests()
    {
        if (GameManagerController.UIMainMenu?.GetUIOpenChest() is not { } chest)
            return;
        if (chest._listCardRewardGetFromDesign == _chestSeen)
            return;

        _chestSeen = chest._listCardRewardGetFromDesign;
        _journal.Reach("chests_opened");
        var isCrownChest = chest._chestType == enumChestType.Crow;

        BookCoins(chest._totalCoinReward + chest._totalBonusGold, $"a {chest._chestType} chest");
        _booked = _booked with
        {
            Gems = _booked.Gems + chest._totalGemReward + chest._totalBonusGem,
            Crowns = _booked.Crowns + chest._totalMedalReward - (isCrownChest ? CrownChestBar.CrownsPerChest : 0),
            CardPoints = _booked.CardPoints + _chestSeen.Sum(row => row._numPowerPointMerge),
            Chests = _booked.Chests - (chest.TookHeldChest ? 1 : 0),
        };
        _journal.Note($"booked the rest of the {chest._chestType} chest");
    }
}
