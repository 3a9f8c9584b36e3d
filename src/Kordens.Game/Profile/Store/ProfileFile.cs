using Google.Protobuf;

namespace Kordens.Game.Profile;

/// <summary>The profile on disk: one <see cref="UserData"/> in the standard encoding.</summary>
internal sealed class ProfileFile
{
    private readonly RecordFile _file = new(SaveManager.FileBinary);

    /// <summary>Whether an unreadable file has been moved aside in this run, so that a new profile took its place.</summary>
    public bool HasSetAside => _file.HasSetAside;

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
    public UserData? Read() => _file.Read(Decode);

    /// <summary>
    /// Takes the profile as it is now and has it replace the stored one, in one step, off the main thread. On failure,
    /// which is logged, the old one is intact and <paramref name="onFailed"/> is called: for a failure of the disk,
    /// on a later tick.
    /// </summary>
    public void Write(UserData profile, Action onFailed) => _file.Write(profile.ToByteArray, onFailed);

    private static UserData Decode(byte[] bytes)
    {
        var profile = UserData.Parser.ParseFrom(bytes);
        return SaveManager.IsWhole(profile) ? profile : throw new InvalidDataException("The profile is incomplete.");
    }
}
