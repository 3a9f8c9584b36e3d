namespace Kordens.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>Raised with a title, a message and the other copy when that is newer than the live profile.</summary>
    public const string SHOW_VERIFY_POPUP = "SHOW_VERIFY_POPUP";

    /// <summary>
    /// Whether a copy has the records that the game can't run without. Empty data, and data cut off between
    /// two fields, decode without an error, so ask this of every copy before comparing or restoring it.
    /// </summary>
    public static bool IsWhole(UserData data) =>
        data is { Meta: not null, Setting: not null, CritData: not null, BattleDeck.Count: > 0 };

    /// <summary>The device that saved this copy last; empty when it names none.</summary>
    public static string GetLastDevice(UserData data) => data.Meta.DeviceID.FirstOrDefault("");

    /// <summary>Tells which of two copies is newer.</summary>
    /// <exception cref="ArgumentException">One of them fails <see cref="IsWhole"/>.</exception>
    public static enumStateVerify CompareDataMeta(UserData local, UserData remote)
    {
        RequireWhole(local);
        RequireWhole(remote);

        if (local.Meta.ID != remote.Meta.ID)
            return enumStateVerify.GameIDConflict;
        if (local.Meta.Version != remote.Meta.Version)
            return Newer(local.Meta.Version, remote.Meta.Version);
        if (GetLastDevice(local) != GetLastDevice(remote))
            return enumStateVerify.DeviceConflict;
        if (local.Meta.LastTime != remote.Meta.LastTime)
            return Newer(local.Meta.LastTime, remote.Meta.LastTime);
        return enumStateVerify.None;
    }

    /// <summary>Compares the live profile, as the local copy, with another.</summary>
    /// <exception cref="ArgumentException">The other copy fails <see cref="IsWhole"/>.</exception>
    public enumStateVerify CompareDataMeta(UserData remote) => CompareDataMeta(MainData, remote);

    /// <summary>
    /// Adopts the candidate when no profile is live. Otherwise the live one stays, and the game is told which
    /// is newer. False when the candidate is incomplete, or neither is newer.
    /// </summary>
    public bool VerifyData(UserData? candidate)
    {
        if (candidate is null)
            return true;
        if (!IsWhole(candidate))
            return false;
        if (_mainData is null)
        {
            Adopt(candidate);
            return true;
        }

        switch (CompareDataMeta(candidate))
        {
            case enumStateVerify.LocalNew:
                OnLocalDataChosen();
                return true;
            case enumStateVerify.ServerNew:
                OnRemoteDataChosen(candidate);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Replaces the live profile with a downloaded copy; the autosave writes it.</summary>
    /// <exception cref="ArgumentException">The copy fails <see cref="IsWhole"/>.</exception>
    public void RestoreData(UserData remote)
    {
        RequireWhole(remote);

        // The shop and the quests read these at once, and no load need follow a restore.
        remote.ShopTrackData ??= new ShopTrackData();
        remote.DailyQuestTrackData ??= new DailyQuestTrackData();
        Adopt(remote);
        // It lives on this device from now on, also in any copy uploaded before the next save.
        SetLastDevice(Runtime.Current.Host.Device.Id);
        SetDataDirty();
    }

    /// <summary>The live copy wins: brings it in step with the design tables and has it uploaded.</summary>
    public void OnLocalDataChosen()
    {
        if (SynDataFromDesign(MainData))
            SetDataDirty();
        DispatchAll(CloudData.UPLOAD_DATA_TO_CLOUD);
    }

    /// <summary>Announces a newer copy. The live profile is not changed.</summary>
    public static void OnRemoteDataChosen(UserData remote) =>
        DispatchAll(
            SHOW_VERIFY_POPUP,
            "Verify Data",
            "You have old data on Cloud! Do you want to restore form cloud or backup local?",
            remote
        );

    private void Adopt(UserData data)
    {
        // Data cut off between two decks passes for whole.
        SaveGameHelper.SetBattleDeck(data);

        // Live first: the migration reads the live profile's offers.
        _mainData = data;
        SynDataFromDesign(data);
    }

    private static enumStateVerify Newer(int local, int remote) =>
        local > remote ? enumStateVerify.LocalNew : enumStateVerify.ServerNew;

    private static void RequireWhole(UserData data)
    {
        if (!IsWhole(data))
            throw new ArgumentException("The profile is incomplete.", nameof(data));
    }
}
