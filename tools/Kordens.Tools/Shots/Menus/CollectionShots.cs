namespace Kordens.Tools.Shots;

/// <summary>The card tab in each family, in edit mode and mid-drag, and the upgrade screen in each of its looks.</summary>
public sealed class CollectionShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (
            var (name, profile) in (ReadOnlySpan<(string, Action<UserData>?)>)
                [("new", null), ("rich", SampleProfiles.Rich)]
        )
        {
            using var game = Headless.Home(profile, studio.Options);
            game.Click("TabCARD").Run(1);
            foreach (var family in CardCategory.All)
            {
                game.Click($"Family{family}").Run(0.8);
                studio.Shoot($"cards/{name}-{family}");
            }

            game.Click("Edit").Run(0.6);
            studio.Shoot($"cards/{name}-edit");
        }
    }
}
