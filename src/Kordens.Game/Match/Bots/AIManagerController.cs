namespace Kordens.Game.Match;

/// <summary>Holds the bots' design asset while a match scene is loaded.</summary>
public sealed class AIManagerController : Singleton<AIManagerController>
{
    public required AIDesign _aiDesign { get; init; }

    /// <summary>Plans a burst of the card, if the design has a rate for it.</summary>
    public void GetCardRate(CardDeployAI card)
    {
        var rates = _aiDesign._CardRates;
        for (var i = 0; i < rates.Count; i++)
        {
            if (rates[i].type != card._type)
                continue;

            card.SetUseCard(rates[i].numAvailable, rates[i].timeRate);
            return;
        }
    }
}
