namespace Kordens.Game.Pending;

/// <summary>Stands in for the designers' test scene. There never is one.</summary>
public sealed class GameManagerForDesign
{
    public static GameManagerForDesign? Instance => null;

    /// <summary>Builds a map that replaces the one of the match's setup.</summary>
    public Func<Node>? MapUsing => null;

    public CardUsing[] GetCardDeploy() => [];
}
