using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Game.Accounts;

/// <summary>An address, as sent to a game server.</summary>
public sealed record UrlModel(string url = "")
{
    public string ToJson() => JsonSerializer.Serialize(this, NetworkJson.Default.UrlModel);
}

/// <summary>One player's standing in a room: energy, state and the traps held.</summary>
public sealed record UserPrayModel(string userID = "", int energy = 0, int userState = 0, string listTrap = "")
{
    public string ToJson() => JsonSerializer.Serialize(this, NetworkJson.Default.UserPrayModel);
}

/// <summary>Whose turn it is in a room.</summary>
public sealed record TurnPlayModel(int turnID = 0)
{
    public string ToJson() => JsonSerializer.Serialize(this, NetworkJson.Default.TurnPlayModel);
}

/// <summary>How a room is set up: its start, host, state, players and the traps in play.</summary>
public sealed record RoomConfigModel(
    long roomStartTime = 0,
    string roomID = "",
    string hostID = "",
    int roomState = 0,
    int numUser = 0,
    string listFullTrap = ""
)
{
    public string ToJson() => JsonSerializer.Serialize(this, NetworkJson.Default.RoomConfigModel);
}

[JsonSerializable(typeof(UrlModel))]
[JsonSerializable(typeof(UserPrayModel))]
[JsonSerializable(typeof(TurnPlayModel))]
[JsonSerializable(typeof(RoomConfigModel))]
internal sealed partial class NetworkJson : JsonSerializerContext;
