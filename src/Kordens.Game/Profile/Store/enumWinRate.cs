namespace Kordens.Game.Profile;

/// <summary>How hard the bots should be, judged by the player's win-rate score.</summary>
public enum enumWinRate
{
    None = 0,
    Normal = 1,
    Easy = 2,
    Hard = 3,
}
