namespace Kordens.Game.Accounts;

/// <summary>The form of the ids that key the cloud: 32 lower-case hexadecimal digits.</summary>
public static class GameIds
{
    public const int Length = 32;

    public static bool IsGameID(string? id) => id is { Length: Length } && id.All(char.IsAsciiHexDigitLower);
}
