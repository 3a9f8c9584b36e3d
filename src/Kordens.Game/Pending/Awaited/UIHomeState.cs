namespace Kordens.Game.Menu;

public sealed class UIHomeState : Component;
