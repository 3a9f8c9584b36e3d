namespace Kordens.Game.Foundation;

/// <summary>The base of the game's services.</summary>
public abstract class GameService : Component
{
    public bool isInitDone { get; private set; }

    public virtual void Initialize() => isInitDone = true;

    public virtual void ResetAndInit() => isInitDone = true;
}
