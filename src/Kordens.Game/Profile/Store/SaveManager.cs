namespace Kordens.Game.Profile;

/// <summary>
/// The profile store: holds the one live profile and is its only reader and writer on disk. Everybody else
/// changes <see cref="MainData"/> in place and then calls <see cref="SetDataDirty"/>.
/// </summary>
/// <remarks>It lives in the game-manager scene; before that has loaded there is none.</remarks>
public sealed partial class SaveManager : Singleton<SaveManager>
{
    /// <summary>Seconds of game time between two autosave checks.</summary>
    public const float AUTO_SAVE_TIME = 10;

    private UserData? _mainData;
    private bool isDataDirty;
    private AutoSaveTimer timer = new(AUTO_SAVE_TIME);

    /// <summary>
    /// The live profile; null until the first <see cref="LoadData"/>. Don't hold on to it or its parts:
    /// <see cref="RestoreData"/> replaces it.
    /// </summary>
    public UserData MainData => _mainData!;

    /// <summary>The player has just finished in the top three, a good moment to ask for a rating. Not saved.</summary>
    public bool _HasWonGame { get; set; }

    /// <summary>Whether the live profile has changes that are not on disk yet.</summary>
    public bool IsDataDirty() => isDataDirty && _mainData is not null;

    /// <summary>
    /// Has the profile written by the next autosave check, or with <paramref name="forceSave"/> next tick.
    /// </summary>
    public void SetDataDirty(bool forceSave = false)
    {
        isDataDirty = true;
        if (forceSave)
            timer.Force();
    }

    /// <summary>
    /// Stamps the live profile and has it written as it is now. A failure is logged, and the autosave tries again.
    /// </summary>
    public void SaveData()
    {
        if (_mainData is null)
            return;

        var meta = _mainData.Meta;
        meta.Version = DATA_VERSION;
        meta.LastTime = TimeService.GetCurrentTimeStamp();
        SetLastDevice(Runtime.Current.Host.Device.Id);
        isDataDirty = false;
        _file.Write(_mainData, onFailed: OnSaveFailed);
    }

    private void OnSaveFailed()
    {
        isDataDirty = true;
        _hasSaveFailed = true;
    }

    protected override void OnUpdate()
    {
        if (timer.IsDue() && IsDataDirty())
            SaveData();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveOnLeaving();
    }

    protected override void OnQuit() => SaveOnLeaving();

    private void SaveOnLeaving()
    {
        if (_mainData is null || LoadingLogoController.Existing is { DoneLoading: false })
            return;

        SetFlagOfferSeenBubble();
        SaveData();
    }

    /// <summary>
    /// Puts the device at the front of the profile's list, once. A device that took the profile from the cloud joins
    /// the list here: were it left out, the copies it uploads would still name the device they came from, and that
    /// device, starting later, would take them for its own older ones and overwrite them without asking.
    /// </summary>
    private void SetLastDevice(string id)
    {
        var devices = MainData.Meta.DeviceID;
        devices.Remove(id);
        devices.Insert(0, id);
    }
}
