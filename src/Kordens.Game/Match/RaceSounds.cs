namespace Kordens.Game.Match;

internal static class RaceSounds
{
    private const float FullVolume = 1;

    /// <summary>Plays a sound if the place is on screen.</summary>
    public static void PlayAt(Vector2 position, string sound) =>
        DispatchAll(EVENT_NAME.PLAY_SOUND_IN_VIEW, position, sound, FullVolume);
}
