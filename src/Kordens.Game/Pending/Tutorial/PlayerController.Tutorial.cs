namespace Kordens.Game.Characters;

// Stands in for the racer's part in the tutorial's race.
public abstract partial class PlayerController
{
    public virtual void InitializeTutorial(PlayerData playerData, MapParam mapParam) =>
        Initialize(playerData, mapParam);

    private void SetPlayerDestroyTutorial() { }
}
