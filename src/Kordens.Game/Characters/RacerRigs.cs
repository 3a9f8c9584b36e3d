namespace Kordens.Game.Characters;

/// <summary>
/// The rigs of the cast, and how to dress them. Each stands on its origin and faces right, at its size in the race; a
/// racer is about two units tall, hats and ears aside.
/// </summary>
public static class RacerRigs
{
    /// <summary>Has one skin for each pet id.</summary>
    public const string Pet = "pet";

    /// <summary>Halo and wings of a racer waiting to be reborn. The origin is the top of its head; draw them behind it.</summary>
    public const string Wings = "wings";

    public const string Giant = "giant";

    /// <summary>The scale of a racer as the centrepiece of a screen, where it is about 600 design pixels tall.</summary>
    public const float ShowcaseScale = 3.4f;

    private const float TrailFlash = 0.22f;
    private const string BootsFolder = "racers/boots/";

    private static readonly Color TrailColor = Color.FromRgb(0x2FC4FF).WithAlpha(0.42f);

    /// <summary>The racers' rigs, by skeleton index.</summary>
    public static IReadOnlyList<string> Racers { get; } =
    [
        "racers/boys",
        "racers/girls",
        "racers/banana",
        "racers/vexabelle",
        "racers/streamer",
        "racers/ironaire",
        "racers/tigerwolf",
    ];

    /// <summary>The slots that boots are worn on.</summary>
    public static IReadOnlyList<string> Feet { get; } = ["foot_near", "foot_far"];

    /// <summary>The boots as they are worn; null for an empty or unknown id.</summary>
    public static Sprite? FindBoots(string? bootsId) => Sprite.Find(BootsFolder + bootsId);

    extension(Rig racer)
    {
        /// <summary>Puts boots on both feet; an empty or unknown id gives the racer its own shoes back.</summary>
        public void WearBoots(string? bootsId)
        {
            var boots = FindBoots(bootsId);
            foreach (var foot in Feet)
                racer.Wear(foot, boots);
        }

        /// <summary>Adds the after-images of a dash, not yet emitting.</summary>
        public GhostTrail AddGhostTrail() =>
            racer.Node.Add(
                new GhostTrail(racer)
                {
                    Color = TrailColor,
                    Flash = TrailFlash,
                    Blend = BlendMode.Additive,
                }
            );
    }
}
