/*
 * Gathers the arenas to test, then checks each one's theme file and menu pictures, and the spike
 * and pool rigs for a skin per arena. FaultsOfTheme loads a theme and passes it to FaultsOfArt and
 * FaultsOfLayers, which give only a field and a problem; the file's path is added afterwards.
 * Sprites are looked up under the theme's own art folder by Missing.
 */
using System.Text.Json;

namespace Kordens.Tools.Checks;

/// <summary>Every arena that can be raced has a theme, and every theme has all its sprites, skins and pictures.</summary>
public sealed class ArenaThemeCheck : IContentCheck
{
    /// <summary>
    /// Joins the list for the menu pictures only, so being named here asks for no theme and no rig
    /// skin.
    /// </summary>
    private const string ComingSoon = "AR_005";

    private static readonly string[] Playable = ["AR_000", "AR_001", "AR_002", "AR_003", "AR_004"];
    private static readonly string[] Pictures = ["card", "loading"];
    private static readonly string[] Obstacles = ["bumper", "block", "block-cracked", "block-shard"];

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        // An arena in both lists is checked once. One that is in Playable stays in even when
        // ArenaIds lacks it, so its absent theme is reported rather than passed over.
        string[] arenas = [.. Playable.Union(ArenaTheme.ArenaIds)];
        return
        [
            .. arenas.SelectMany(arena => FaultsOfTheme(arena, content)),
            .. arenas.Append(ComingSoon).SelectMany(MissingPictures),
            .. new RigNeeds(ObstacleTemplates.SpikeRig)
            {
                Skins = arenas,
                Animations = [ObstacleSpike.Rising, ObstacleSpike.Sinking],
            }.FindFaults(),
            .. new RigNeeds(ObstacleTemplates.PoolRig)
            {
                Skins = arenas,
                Animations = [ObstacleSlow.Bubbling],
            }.FindFaults(),
        ];
    }

    private static IEnumerable<Fault> MissingPictures(string arena) =>
        Pictures
            .Select(kind => $"pictures/arena-{kind}-{arena}")
            .Where(id => !Sprite.Exists(id))
            .Select(id => new Fault($"art/{id}.svg", "file", "the menu needs this picture"));

    private static IEnumerable<Fault> FaultsOfTheme(string arena, IContent content)
    {
        var file = ArenaTheme.PathOf(arena);
        if (!content.Exists(file))
            return [new Fault(file, "file", "the arena needs a theme")];

        try
        {
            var theme = ArenaTheme.Load(arena);
            return
            [
                .. FaultsOfArt(theme)
                    .Concat(FaultsOfLayers(theme))
                    .Select(fault => new Fault(file, fault.Field, fault.Problem)),
            ];
        }
        catch (JsonException fault)
        {
            return [Fault.Of(file, fault)];
        }
    }

    private static IEnumerable<(string Field, string Problem)> FaultsOfArt(ArenaTheme theme)
    {
        try
        {
            // Built only to see whether it throws. A KeyNotFoundException becomes the single "art"
            // fault, and the obstacle sprites are then not looked up.
            _ = new TerrainArt(theme);
            return Missing(theme, "art", Obstacles.Select(name => $"obstacles/{name}"));
        }
        catch (KeyNotFoundException fault)
        {
            return [("art", fault.Message)];
        }
    }

    private static IEnumerable<(string Field, string Problem)> FaultsOfLayers(ArenaTheme theme)
    {
        if (theme.Sky.Length == 0)
            yield return ("sky", "needs a colour");

        foreach (var (index, layer) in theme.Layers.Index())
        {
            var field = $"layers[{index}]";
            // A list of decor counts as one kind through its first name, however long it is. Three
            // decor names alone count 1 and pass; a band together with waves counts 2, and a layer
            // with nothing set counts 0, and both are faults. Below is left out because it may
            // accompany any kind.
            string?[] kinds = [layer.Band, layer.Picture, layer.Waves, layer.Traveller, layer.Decor.FirstOrDefault()];
            if (kinds.Count(name => name is not null) != 1)
                yield return (field, "needs exactly one of band, decor, picture, waves and traveller");

            // OfType drops the kinds that are null. Union adds the rest of the decor and removes
            // repeats, so a missing sprite is reported once for a layer.
            var names = kinds.Append(layer.Below).OfType<string>().Union(layer.Decor);
            foreach (var fault in Missing(theme, field, names.Select(name => $"back/{name}")))
                yield return fault;
        }
    }

    private static IEnumerable<(string, string)> Missing(ArenaTheme theme, string field, IEnumerable<string> names) =>
        names
            .Select(name => $"{theme.Art}/{name}")
            .Where(id => !Sprite.Exists(id))
            .Select(id => (field, $"There is no sprite '{id}'."));
}
