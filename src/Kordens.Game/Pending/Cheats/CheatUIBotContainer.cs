namespace Kordens.Game.Pending;

/// <summary>Stands in for the testers' bot editor; it shows nothing.</summary>
public sealed class CheatUIBotContainer : Component
{
    public static CheatUIBotContainer Create(Node parent) =>
        parent.AddChild(new Node("BotEditor")).Add(new CheatUIBotContainer());

    public void Show(UIChoseArea parent) { }
}
