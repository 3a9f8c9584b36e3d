/*
 * Names the menu's destinations; the BackToMenu methods take one as their target.
 */
namespace Kordens.Game.Menu;

public enum SceneState
{
    SHOP,
    CARD,
    HOME,
    AVATAR,
    SOCIAL,
    QUEST,
    NONE,
}
