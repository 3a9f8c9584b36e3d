namespace Kordens.Game.Match;

public sealed class MapModelDesign : Component
{
    public CinematicEndGameController _cinematicEndGame { get; set; } = null!;
}
