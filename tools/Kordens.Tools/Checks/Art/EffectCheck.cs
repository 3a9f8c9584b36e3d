namespace Kordens.Tools.Checks;

/// <summary>Every particle effect can be read, and shows only sprites that exist.</summary>
public sealed class EffectCheck : IContentCheck
{
    public IEnumerable<Fault> FindFaults(IContent content) => EffectRecipe.Ids.Select(FaultOf).OfType<Fault>();

    private static Fault? FaultOf(string id)
    {
        try
        {
            EffectRecipe.Get(id);
            return null;
        }
        catch (EffectException fault)
        {
            return new Fault(EffectRecipe.FileOf(id), fault.Field, fault.Reason);
        }
    }
}
