/*
 * Accepts the request to show all HP and changes nothing itself.
 */
namespace Kordens.Game.Match;

public sealed class MultiplayerManager : Component
{
    public static MultiplayerManager Instance { get; private set; } = null!;

    public void ShowAllHP() { }
}
