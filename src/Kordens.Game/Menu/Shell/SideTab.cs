namespace Kordens.Game.Menu;

/// <summary>A tab on either side of home, to which the back key leads.</summary>
public abstract class SideTab : UIMenuStateController, IBackKeyHandler
{
    public virtual bool HandleBackKey()
    {
        MainMenu.ShowMenuState(SceneState.HOME, MoveDirection.NONE);
        return true;
    }
}
