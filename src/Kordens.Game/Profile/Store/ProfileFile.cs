using Google.Protobuf;

namespace Kordens.Game.Profile;

/// <summary>
/// The profile on disk: one <see cref="UserData"/> in the standard encoding. A file that cannot be read may
/// still be rescued by hand, so it is moved aside and never written over.
/// </summary>
internal sealed class ProfileFile
{
    private const string Name = SaveManager.FileBinary;

    /// <summary>
    /// Stays set until the file has been moved aside, even if a later read succeeds: by then another profile is live.
    /// </summary>
    private bool _holdsUnreadableData;

    private static IStorage Storage => Runtime.Current.Host.Storage;

    private static StorageWriter Writer => Runtime.Get<StorageWriter>();

    /// <summary>
    /// Any thread, at any time. The coding of the profile's lists of cards is generic code that is compiled at its first
    /// use; a sample's round trip compiles it, so that neither the start's reading nor its first save does.
    /// </summary>
    public static void PrepareCoding()
    {
        var sample = new UserData
        {
            ListCard = { new CardItem { CardType = enumCardType.Bomb } },
            BattleDeck = { new BattleDeck { ListCard = { enumCardType.Bomb } } },
        };
        _ = UserData.Parser.ParseFrom(sample.ToByteArray());
    }

    /// <summary>The stored profile; null when there is none, or when it is unreadable, which is logged.</summary>
    public UserData? Read()
    {
        // A save still on its way would otherwise be read as the profile before it.
        Writer.WaitUntilWritten();
        try
        {
            return Storage.Read(Name) is { } bytes ? Decode(bytes) : null;
        }
        catch (Exception error)
        {
            _holdsUnreadableData = true;
            Log.Error($"<>==### LoadData ==>:{Storage.PathOf(Name)} Error: {error}");
            return null;
        }
    }

    /// <summary>
    /// Takes the profile as it is now and has it replace the stored one, in one step, off the main thread. On failure,
    /// which is logged, the old one is intact and <paramref name="onFailed"/> is called: for a failure of the disk,
    /// on a later tick.
    /// </summary>
    public void Write(UserData profile, Action onFailed)
    {
        try
        {
            if (_holdsUnreadableData)
                MoveAside();
            Writer.Write(Name, profile.ToByteArray(), error => Failed(error, onFailed));
        }
        catch (Exception error)
        {
            Failed(error, onFailed);
        }
    }

    private static void Failed(Exception error, Action onFailed)
    {
        Log.Error($"<>==### SaveData ==>:{Storage.PathOf(Name)} Error: {error}");
        onFailed();
    }

    private static UserData Decode(byte[] bytes)
    {
        var profile = UserData.Parser.ParseFrom(bytes);
        return SaveManager.IsWhole(profile) ? profile : throw new InvalidDataException("The profile is incomplete.");
    }

    private void MoveAside()
    {
        if (Storage.Exists(Name))
            Storage.Rename(Name, SpareNames.FirstFree(Storage, Name));
        _holdsUnreadableData = false;
    }
}
