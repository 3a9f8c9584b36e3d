namespace Kordens.Game.Traps;

internal static class PowerSounds
{
    /// <summary>Plays a sound if the place is on screen.</summary>
    public static void PlayAt(Vector2 position, string sound) =>
        EventSystemServiceStatic.DispatchAll(EVENT_NAME.PLAY_SOUND_IN_VIEW, position, sound, 1f);
}
