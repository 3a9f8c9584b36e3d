using System.Text;
using Google.Protobuf;

namespace Kordens.Game.Match;

/// <summary>A designer's tool: writes a hand-made match setup in the form that <see cref="GameParamManager.InputData"/> reads.</summary>
public sealed class FakeData
{
    private const int HighestLevel = 9;

    public string fileName { get; init; } = "onlineData.json";
    public enumArena ArenaID { get; init; }
    public int MapID { get; init; }
    public List<PlayerDataEditor> ListPlayers { get; init; } = [];

    /// <summary>The text written last.</summary>
    public string jsonData { get; private set; } = "";

    /// <summary>Writes the setup, as a Multiplay match, into the data folder.</summary>
    public void GenerateJson()
    {
        var setup = new GameParam
        {
            Mode = enumGameMode.Multiplay,
            ArenaID = DesignContainer.ConvertArenaToID(ArenaID),
            MapID = MapID,
            ListPlayers =
            {
                ListPlayers.Select(row => row.ToEntry(row.UserName, Dice.Game.Range(1, HighestLevel + 1))),
            },
        };
        jsonData = JsonFormatter.Default.Format(setup);
        Runtime.Current.Host.Storage.Write(fileName, Encoding.UTF8.GetBytes(jsonData));
    }
}
