namespace Kordens.Game.Traps;

public sealed class CharacterPowerUp : Component { }
