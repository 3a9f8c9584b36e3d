namespace Kordens.Game.Characters;

public sealed class CharacterModelController : Component { }
