namespace Kordens.Game.MatchUi;

/// <summary>Saves a picture of the screen and offers it to the player.</summary>
public static class SocialNativeShare
{
    public const string ScreenshotName = "screenshot.png";

    private const int NoticeFontSize = 36;
    private const int NoticeRise = 120;
    private const float NoticeSeconds = 4;

    /// <summary>Replaces the last picture. Where there is no share sheet, it says where the file is instead.</summary>
    public static void ShareScreenshotWithText() => Routines.Run(Share());

    private static IEnumerator<Wait> Share()
    {
        var storage = Runtime.Current.Host.Storage;
        storage.Delete(ScreenshotName);

        yield return Wait.EndOfTick;
        if (Screenshot.Take() is not { } picture)
            yield break;

        storage.Write(ScreenshotName, picture.ToPng());
        var path = storage.PathOf(ScreenshotName);
        if (GameServices.Current.Share is { } sheet)
            sheet.ShareFile(path);
        else
            TellPlace(path);
    }

    private static void TellPlace(string path)
    {
        var text = new TextConfig(Localisation.Format("SHARE_SAVED", path), Color.White, NoticeFontSize);
        FlyingTextManager.Instance.AddTextFly(Vector2.Zero, worldPos: false, NoticeRise, NoticeSeconds, text);
    }
}
