namespace Kordens.Tools.Checks;

/// <summary>Every rig can be read, and each of its skins has a sprite for every picture that it must show.</summary>
public sealed class RigCheck : IContentCheck
{
    public IEnumerable<Fault> FindFaults(IContent content) => Skeleton.Ids.SelectMany(FaultsOf);

    private static IEnumerable<Fault> FaultsOf(string id)
    {
        var file = Skeleton.FileOf(id);
        try
        {
            var skeleton = Skeleton.Get(id);
            return skeleton.IsTemplate
                ? []
                : skeleton
                    .MissingPictures()
                    .Select(gap => new Fault(file, $"skins.{gap.Skin}", $"no sprite for '{gap.Picture}'"));
        }
        catch (RigException fault)
        {
            return [new Fault(file, fault.Field, fault.Reason)];
        }
    }
}
