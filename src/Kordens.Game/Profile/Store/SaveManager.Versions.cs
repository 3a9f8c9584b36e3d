namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>The version of the profile's data, stamped into it at every save.</summary>
    public const int DATA_VERSION = 8;

    /// <summary>Migrates the live profile to <see cref="DATA_VERSION"/>. False when it was there already.</summary>
    public bool SyncDataVersion(UserData data)
    {
        if (data.Meta.Version >= DATA_VERSION)
            return false;

        // The stored version's own step runs again; profiles in players' hands have always been migrated so.
        for (var version = Math.Max(data.Meta.Version, 0); version <= DATA_VERSION; version++)
            SynNewVersionInfo(data, version);
        data.Meta.Version = DATA_VERSION;
        return true;
    }

    /// <summary>The day of the month, 1 to 31, on which the profile was last saved.</summary>
    public static int DayOfLastSave(UserData data) => data.Meta.LastTime.TimestampToDataTime().Day;

    private void SynNewVersionInfo(UserData data, int version)
    {
        switch (version)
        {
            case 2:
                data.PlayTimes = 0;
                data.GameTut = true;
                break;
            case 3:
                foreach (var chest in data.ListChest)
                    chest.SubID = GameContant.CHEST_IN_GAME;
                break;
            case 4:
                data.GameTut = false;
                break;
            case 5:
                data.TrackingInstallation = false;
                data.TrackingFirstOpen = false;
                data.TrackingNewRegisterUser = false;
                data.TrackingRetentionDay = DayOfLastSave(data);
                break;
            case 6:
                data.TrackingRetentionDayCount = 0;
                break;
            case 7:
                data.TrackingPurchaseSuccessCount = 0;
                data.TrackingUniquePayingUserD0 = false;
                data.TrackingUniquePayingUserD7 = false;
                data.TrackingUniquePayingUserD14 = false;
                data.TrackingUniquePayingUserD30 = false;
                break;
            case 8:
                ResetFlagOfferBubble();
                if (FetchSpecialOffers().Count > 0)
                    SetFlagOfferAvailableBubble();
                break;
        }
    }
}
