namespace Kordens.Game.Profile;

/// <summary>Names under which an unreadable file is kept aside, to be rescued by hand.</summary>
internal static class SpareNames
{
    /// <summary>The first of "name.unreadable-1", "name.unreadable-2" and so on that is free.</summary>
    public static string FirstFree(IStorage storage, string name)
    {
        for (var number = 1; ; number++)
        {
            var spare = $"{name}.unreadable-{number}";
            if (!storage.Exists(spare))
                return spare;
        }
    }
}
