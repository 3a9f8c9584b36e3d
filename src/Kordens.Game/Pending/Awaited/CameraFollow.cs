namespace Kordens.Game.Match;

public sealed class CameraFollow : Component;
