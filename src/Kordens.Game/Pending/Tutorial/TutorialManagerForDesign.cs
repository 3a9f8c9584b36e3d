namespace Kordens.Game.Pending;

/// <summary>Stands in for the launcher of the scripted first match. There never is one.</summary>
public sealed class TutorialManagerForDesign
{
    public static TutorialManagerForDesign? Instance => null;

    public void Initialize() { }
}
