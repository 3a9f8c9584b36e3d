namespace Kordens.Game.Pending;

/// <summary>Stands in for the cheat panel of a race. It has no controls.</summary>
public sealed class CheatMenuUI : Component
{
    public void Initialize() { }
}
