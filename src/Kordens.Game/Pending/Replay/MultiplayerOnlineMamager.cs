namespace Kordens.Game.Pending;

/// <summary>Stands in for the roster of Multiplay matches and replays; it spawns nobody.</summary>
public sealed class MultiplayerOnlineMamager : RacerRoster
{
    public override void Initialize(MapParam mapParam, GameParam gameParam) { }
}
