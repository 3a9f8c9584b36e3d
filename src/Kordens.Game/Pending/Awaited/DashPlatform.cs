/*
 * Shows a player id that other code can read but not set.
 */
namespace Kordens.Game.Match;

public sealed class DashPlatform : Component
{
    public string _playerID { get; private set; } = "";

    public void Initialize(string playerID, Vector2 pos, bool runback) { }
}
