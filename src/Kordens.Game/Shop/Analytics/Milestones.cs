namespace Kordens.Game.Shop;

/// <summary>Reports the player's milestones to the attribution and analytics services.</summary>
public static class Milestones
{
    private const int MostCountedDays = 100;

    /// <param name="milestone">One of <see cref="FIREBASE_EVENT_TRACKER"/>.</param>
    public static void Send(string milestone)
    {
        var services = GameServices.Current;
        if (ADJUST_EVENT_TRACKER.TokenOf(milestone) is { } token)
            services.Attribution?.Track(token);
        services.Analytics?.LogEvent(milestone);
        Log.Info($"Tracked {milestone}");
    }

    /// <summary>Sends <c>FIRST_OPEN</c>, once for a profile.</summary>
    public static void TrackFirstOpen()
    {
        if (SaveManager.Instance.MainData is not { TrackingFirstOpen: false } profile)
            return;
        profile.TrackingFirstOpen = true;
        MarkAndSend(FIREBASE_EVENT_TRACKER.FIRST_OPEN);
    }

    /// <summary>Sends <c>INSTALLATION</c>, once for a profile.</summary>
    public static void TrackInstallation()
    {
        if (SaveManager.Instance.MainData is not { TrackingInstallation: false } profile)
            return;
        profile.TrackingInstallation = true;
        MarkAndSend(FIREBASE_EVENT_TRACKER.INSTALLATION);
    }

    /// <summary>Counts the day of the last save as a play day, once, and reports the 1st, 7th, 14th and 30th.</summary>
    public static void TrackRetention()
    {
        var profile = SaveManager.Instance.MainData;

        // Profiles store only the day of the month.
        var day = SaveManager.DayOfLastSave(profile);
        if (day == profile.TrackingRetentionDay)
            return;

        profile.TrackingRetentionDay = day;
        profile.TrackingRetentionDayCount = Math.Min(profile.TrackingRetentionDayCount + 1, MostCountedDays);
        MarkAndSend(
            profile.TrackingRetentionDayCount switch
            {
                1 => FIREBASE_EVENT_TRACKER.RETENTION_D1,
                7 => FIREBASE_EVENT_TRACKER.RETENTION_D7,
                14 => FIREBASE_EVENT_TRACKER.RETENTION_D14,
                30 => FIREBASE_EVENT_TRACKER.RETENTION_D30,
                _ => null,
            }
        );
    }

    private static void MarkAndSend(string? milestone)
    {
        SaveManager.Instance.SetDataDirty();
        if (milestone is not null)
            Send(milestone);
    }
}

/// <summary>The install-attribution tokens of the milestones, which come from the settings.</summary>
public static class ADJUST_EVENT_TRACKER
{
    /// <summary>Null for a milestone that has been given no token.</summary>
    public static string? TokenOf(string milestone) =>
        GameServices.Current.Settings.AttributionTokens.GetValueOrDefault(milestone);
}
