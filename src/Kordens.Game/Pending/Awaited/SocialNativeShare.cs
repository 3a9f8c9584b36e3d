/*
 * Accepts a subject and text for a screenshot share and does nothing with them.
 */
namespace Kordens.Game.MatchUi;

public static class SocialNativeShare
{
    public static void ShareScreenshotWithText(string subject, string text) { }
}
