namespace Kordens.Game.MatchUi;

public class PlayerHPInfoController : Component { }
