/*
 * Serialises small sample messages and compares the result with fixed hex and text, so a changed
 * field number, type or name shows up as a failed test. Each sample sits in a dictionary under its
 * expected hex, and those keys double as the theory's cases.
 */
using Google.Protobuf;

namespace Kordens.Game.Tests.Profile;

/// <summary>Players' files and cloud copies hold these bytes and names: a schema edit must not change them.</summary>
public class StoredFormatTests
{
    /// <summary>
    /// Keys must be upper case, as Convert.ToHexString writes them. A sample needs values other
    /// than the defaults, since fields at their default are left out of the bytes. Trophy = -1
    /// shows how a negative number takes ten bytes after its tag.
    /// </summary>
    private static readonly Dictionary<string, IMessage> Samples = new()
    {
        ["0A0178"] = new GameMeta { ID = "x" },
        ["2203656E67"] = new GameSetting { Language = "eng" },
        ["28FFFFFFFFFFFFFFFFFF01"] = new CriticalData { Trophy = -1 },
        ["08081801"] = new CardItem { CardType = enumCardType.TimeBomb, Level = 1 },
        ["08011203010305"] = new BattleDeck
        {
            IsUsing = true,
            ListCard = { enumCardType.Bomb, enumCardType.Shuriken, enumCardType.Shield },
        },
        ["1A005805880101E80202"] = new UserData
        {
            Setting = new(),
            CurCrowCollect = 5,
            RewardWinningCycle = 1,
            FlagNewOfferAvailableBubble = 2,
        },
        ["450000C03F800101E80101"] = new DailyDealItemData
        {
            CostGemPerPiece = 1.5f,
            QuantityMaxArena4 = 1,
            IsGem = true,
        },
        ["7003800101"] = new PlayerData { Level = 3, StartPosition = 1 },
        ["100E22020502"] = new TimelineEvent { KeyMethod = 14, Param = { 5, 2 } },
        ["080110011801"] = new LocalData
        {
            Version = 1,
            IsLoginGameCenter = true,
            IsLoginGooglePlay = true,
        },
    };

    public static TheoryData<string> Encodings => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Records_keep_their_bytes(string hex) =>
        Assert.Equal(hex, Convert.ToHexString(Samples[hex].ToByteArray()));

    [Fact]
    public void The_text_form_keeps_its_names()
    {
        var meta = new GameMeta
        {
            ID = "abc",
            Version = 8,
            CharType = enumCharacterType.AnhDaVang,
            SkinID = "Skin_1",
        };

        // The text form uses the schema's names, not those of C#: AnhDaVang appears as
        // Anh_Da_Vang. Renaming a field would leave the bytes alone but break this text.
        Assert.Equal(
            """{ "ID": "abc", "version": 8, "charType": "Anh_Da_Vang", "SkinID": "Skin_1" }""",
            meta.ToString()
        );
    }
}
