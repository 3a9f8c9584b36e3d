namespace Kordens.Game.Profile;

/// <summary>How the local copy of a profile stands to another copy.</summary>
public enum enumStateVerify
{
    /// <summary>No difference was found.</summary>
    None = 0,
    LocalNew = 1,
    ServerNew = 2,

    /// <summary>The copies are of two different profiles.</summary>
    GameIDConflict = 3,

    /// <summary>The copies were last saved on different devices.</summary>
    DeviceConflict = 4,
}
