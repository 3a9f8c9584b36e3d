namespace Kordens.Game.Profile;

public static partial class SaveGameHelper
{
    /// <summary>Starts a special offer's run, unless it has had one, and marks the profile.</summary>
    public static void AddSpecialOffer(UserData userData, ShopData data)
    {
        if (GetSpecialOffer(userData, data.ID) is not null)
            return;

        var now = TimeService.GetCurrentTimeStampUTC_Local();
        var seconds = data.SpecialOfferData!.FirstTimeDuration * TimeSpan.SecondsPerHour;
        userData.SpecialOfferFlow.Add(
            new SpecialOfferTracker
            {
                PackId = data.ID,
                BeginTimeStamp = now,
                EndTimeStamp = now + (int)seconds,
                IsActive = true,
            }
        );
        SaveManager.Instance.SetDataDirty();
    }

    /// <summary>The run of a special offer; null when it has not been started.</summary>
    public static SpecialOfferTracker? GetSpecialOffer(UserData userData, string packId) =>
        userData.SpecialOfferFlow.FirstOrDefault(tracker => tracker.PackId == packId);
}
