namespace Kordens.Game.Cheats;

// The daily deals and the character offer.
public sealed partial class CheatGameUtils
{
    /// <summary>Empties the daily deals, and with them every offer window that the shop keeps.</summary>
    public void ResetDailyDeal()
    {
        if (Profile is not { } profile)
            return;

        profile.ShopTrackData = new ShopTrackData { CurrentArenaWhenInitShop = FirstBattlesArena };
        profile.ShopTrackData.EndTimeStampDailyDeal = profile.ShopTrackData.BeginTimeStampDailyDeal;
        profile.ListDailyDeal.Clear();
        SaveManager.Instance.SetDataDirty(forceSave: true);
        Manager?._ListCardDaily.Clear();
    }

    /// <summary>The running character offer counts as ended.</summary>
    public void ResetCharacterOffer() =>
        ChangeForced(profile =>
            profile.ShopTrackData.EndTimeCharacterOffer = profile.ShopTrackData.BeginTimeCharacterOffer
        );
}
