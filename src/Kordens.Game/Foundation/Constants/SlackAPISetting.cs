namespace Kordens.Game.Foundation;

/// <summary>Where the debug console posts bug reports. Each value is null unless the settings supply it.</summary>
public static class SlackAPISetting
{
    public static string? AccessToken => GameServices.Current.Settings.BugReportToken;
    public static string? Channels => GameServices.Current.Settings.BugReportChannel;
    public static string? WebHookUrl => GameServices.Current.Settings.BugReportWebhook;
}

/// <summary>The two ways of posting a bug report.</summary>
public enum PostModes
{
    Plane,
    TextFile,
}

public static class PostModeSetting
{
    public static PostModes PostMode { get; set; } = PostModes.Plane;
}
