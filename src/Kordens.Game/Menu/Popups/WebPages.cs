namespace Kordens.Game.Menu;

/// <summary>The pages whose addresses come from the settings.</summary>
public static class WebPages
{
    /// <summary>Low enough for a notice to stay under a pop-up.</summary>
    private static readonly Vector2 NoticeStart = new(0, -800);

    /// <summary>Opens a page in the browser, or tells the player that it can't be.</summary>
    public static void Open(string? url)
    {
        if (GameServices.Current.Links?.Open(url) != true)
            ReportFailure("MENU_PAGE_UNAVAILABLE");
    }

    internal static void ReportFailure(string textKey) =>
        FlyingTextManager.Instance.AddNotice(Localisation.Get(textKey), NoticeStart);
}

/// <summary>The web form that takes written feedback.</summary>
public static class FeedbackForm
{
    private const string UserIdField = "entry.34939709";
    private const string UserNameField = "entry.1396630830";
    private const string FeedbackField = "entry.1382874016";

    /// <summary>Sends the feedback, and tells the player if it does not arrive.</summary>
    public static void Post(string userId, string userName, string feedback)
    {
        if (GameServices.Current is not { Forms: { } forms, Settings.FeedbackUrl: { Length: > 0 } url })
        {
            ReportFailure();
            return;
        }

        var fields = new Dictionary<string, string>
        {
            [UserIdField] = userId,
            [UserNameField] = userName,
            [FeedbackField] = feedback,
        };
        forms.Post(
            url,
            fields,
            reply =>
            {
                if (reply.Error is not null)
                    ReportFailure();
            }
        );
    }

    private static void ReportFailure() => WebPages.ReportFailure("MENU_FEEDBACK_NOT_SENT");
}
