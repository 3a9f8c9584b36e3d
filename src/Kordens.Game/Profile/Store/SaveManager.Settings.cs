namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>The channel that the music setting mutes.</summary>
    public const string MainMusicChannelName = MainMusic.ChannelName;

    public bool GetSettingMusicStatus() => MainData.Setting.IsMusicOn;

    public bool GetSettingSoundStatus() => MainData.Setting.IsSoundOn;

    /// <summary>Stores the setting and mutes the music, or starts the menu's. Does not mark the profile.</summary>
    public void SetSettingMusic(bool enable)
    {
        MainData.Setting.IsMusicOn = enable;

        var channel = Music.Channel(MainMusicChannelName);
        channel.Muted = !enable;
        if (enable)
            channel.Play(SOUND_CONTENT.MAIN_MENU);
    }

    /// <summary>Only stores the setting. Does not mark the profile.</summary>
    public void SetSettingSound(bool enable) => MainData.Setting.IsSoundOn = enable;

    /// <summary>Notes that the player has reached the main menu, and saves at once.</summary>
    public void SetFirstGame()
    {
        MainData.FirstGame = false;
        SaveData();
    }
}
