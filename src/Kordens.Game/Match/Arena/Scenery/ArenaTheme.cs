using System.Text.Json;

namespace Kordens.Game.Match;

/// <summary>The look of one arena: a file of <c>content/arenas</c>, as docs/content.md describes it.</summary>
public sealed record ArenaTheme
{
    private const string Folder = "arenas";
    private const string Extension = ".json";

    /// <summary>The arena's folder below <c>content/art</c>, which is also its art group.</summary>
    public required string Art { get; init; }

    /// <summary>What the ground's colours are multiplied by far below the surface.</summary>
    public required Color DeepTint { get; init; }

    /// <summary>The colour of a splash in the pits' liquid.</summary>
    public required Color SplashTint { get; init; }

    /// <summary>The colours of the sky, evenly spread from the top of the window to the horizon.</summary>
    public required Color[] Sky { get; init; }

    /// <summary>The background, from the farthest layer to the nearest.</summary>
    public required SceneryLayer[] Layers { get; init; }

    /// <summary>The ids of the arenas that have a theme.</summary>
    public static IEnumerable<string> ArenaIds =>
        Runtime
            .Current.Host.Content.List(Folder, Extension)
            .Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static string PathOf(string arenaId) => $"{Folder}/{arenaId}{Extension}";

    /// <exception cref="JsonException">The file is not a theme.</exception>
    public static ArenaTheme Load(string arenaId) => ContentJson.Load<ArenaTheme>(PathOf(arenaId));

    /// <summary>A sprite of this arena by its path inside the arena's folder, such as "obstacles/bumper".</summary>
    public Sprite GetSprite(string name) => Sprite.Get($"{Art}/{name}");
}

/// <summary>One layer of a background. It shows one of a band, decor, a picture, waves or a traveller.</summary>
public sealed record SceneryLayer
{
    /// <summary>How much of the camera's movement it shares on each axis: 1 is infinitely far, 0 is the course.</summary>
    public required Vector2 Follow { get; init; }

    /// <summary>Units from the middle of the window, while the camera rests on the start line.</summary>
    public required Vector2 At { get; init; }

    /// <summary>A sprite repeated from side to side, whose lowest colour goes on down to the next band.</summary>
    public string? Band { get; init; }

    /// <summary>A sprite tiled under the band in place of that plain colour.</summary>
    public string? Below { get; init; }

    /// <summary>Sprites strewn along the layer at random.</summary>
    public string[] Decor { get; init; } = [];

    /// <summary>The least and the most room between two pieces of decor, in units; below 0 they overlap.</summary>
    public Vector2 Gap { get; init; }

    /// <summary>A piece of decor stands up to this many units above the layer.</summary>
    public float Rise { get; init; }

    /// <summary>A single sprite, such as the sun.</summary>
    public string? Picture { get; init; }

    /// <summary>A sprite repeated from side to side that rolls to the right.</summary>
    public string? Waves { get; init; }

    /// <summary>A sprite that keeps up with the player and slowly draws ahead.</summary>
    public string? Traveller { get; init; }

    /// <summary>Of waves or a traveller, in units a second.</summary>
    public float Speed { get; init; }
}
