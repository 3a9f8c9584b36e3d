/*
 * Holds the strings that name milestones. Each constant's value is its own identifier, through
 * nameof, and Milestones.Send uses that one string twice: as the event name it logs and as the key
 * that looks up an attribution token. Renaming a constant therefore renames the event and leaves a
 * token stored under the old name unfound.
 */
namespace Kordens.Game.Shop;

/// <summary>The milestones, under the names by which the analytics service logs them.</summary>
public static class FIREBASE_EVENT_TRACKER
{
    /// <summary>
    /// Sent once for a profile: Milestones sets the profile's TrackingFirstOpen flag before
    /// sending.
    /// </summary>
    public const string FIRST_OPEN = nameof(FIRST_OPEN);
    public const string INSTALLATION = nameof(INSTALLATION);
    public const string REGISTER = nameof(REGISTER);
    /// <summary>
    /// The number counts play days, not days since installing. A player whose saves fall on seven
    /// changed days spread over a month sends RETENTION_D7 on the seventh, because TrackRetention
    /// adds one whenever the stored day differs.
    /// </summary>
    public const string RETENTION_D1 = nameof(RETENTION_D1);
    public const string RETENTION_D7 = nameof(RETENTION_D7);
    public const string RETENTION_D14 = nameof(RETENTION_D14);
    public const string RETENTION_D30 = nameof(RETENTION_D30);
    public const string TUTORIAL_PHASE_1 = nameof(TUTORIAL_PHASE_1);
    public const string TUTORIAL_PHASE_2 = nameof(TUTORIAL_PHASE_2);
    public const string TUTORIAL_PHASE_3 = nameof(TUTORIAL_PHASE_3);
    public const string TUTORIAL_PHASE_4 = nameof(TUTORIAL_PHASE_4);
    public const string TUTORIAL_PHASE_5 = nameof(TUTORIAL_PHASE_5);
    public const string TUTORIAL_PHASE_6 = nameof(TUTORIAL_PHASE_6);
    public const string TUTORIAL_PHASE_7 = nameof(TUTORIAL_PHASE_7);
    public const string TUTORIAL_PHASE_8 = nameof(TUTORIAL_PHASE_8);
    public const string TUTORIAL_PHASE_9 = nameof(TUTORIAL_PHASE_9);
    public const string TUTORIAL_PHASE_10 = nameof(TUTORIAL_PHASE_10);
    public const string TUTORIAL_PHASE_11 = nameof(TUTORIAL_PHASE_11);
    public const string TUTORIAL_PHASE_12 = nameof(TUTORIAL_PHASE_12);
    public const string TUTORIAL_PHASE_13 = nameof(TUTORIAL_PHASE_13);
    public const string TUTORIAL_PHASE_14 = nameof(TUTORIAL_PHASE_14);
    public const string TUTORIAL_PHASE_15 = nameof(TUTORIAL_PHASE_15);
    public const string TUTORIAL_PHASE_16 = nameof(TUTORIAL_PHASE_16);
    public const string TUTORIAL_PHASE_17 = nameof(TUTORIAL_PHASE_17);
    public const string TUTORIAL_PHASE_18 = nameof(TUTORIAL_PHASE_18);
    public const string TUTORIAL_PHASE_19 = nameof(TUTORIAL_PHASE_19);
    public const string OPEN_EGYPT = nameof(OPEN_EGYPT);
    public const string OPEN_JUNGLE = nameof(OPEN_JUNGLE);
    public const string OPEN_LOLIPOP = nameof(OPEN_LOLIPOP);
    public const string OPEN_PAPPAYA = nameof(OPEN_PAPPAYA);
    public const string OPEN_SCIFI = nameof(OPEN_SCIFI);
}
